using System.Globalization;
using R3;

namespace MZ.Contexts.Sync;

/// <summary>
/// Calls, in array order, every handler whose flags contain the published flag or share a bit with it;
/// a flag of 0 therefore reaches every handler.
/// </summary>
public sealed class SyncHandleSystem<T> : ISyncHandleSystem, IDisposable
    where T : struct, Enum
{
    private readonly ISyncHandler<T>[] _handlers;
    private readonly IDisposable? _subscription;

    public SyncHandleSystem(ISyncStream<T>? syncStream, ISyncHandler<T>[] handlers)
    {
        _handlers = handlers;
        _subscription = syncStream?.Stream.Subscribe(this, static (flag, system) => system.Dispatch(flag));
    }

    public void Dispose() => _subscription?.Dispose();

    private void Dispatch(T flag)
    {
        var bits = ToBits(flag);
        foreach (var handler in _handlers)
        {
            var handled = ToBits(handler.SyncFlag);
            if ((handled & bits) == bits || (handled & bits) != 0)
            {
                handler.HandleSync(flag);
            }
        }
    }

    private static ulong ToBits(T value) =>
        Type.GetTypeCode(typeof(T)) == TypeCode.UInt64
            ? Convert.ToUInt64(value, CultureInfo.InvariantCulture)
            : unchecked((ulong)Convert.ToInt64(value, CultureInfo.InvariantCulture));
}
