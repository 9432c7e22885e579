namespace MZ.Corvane.Logic.Core.Save;

/// <summary>
/// Writes the scene's pending save when the scene's container is disposed, so nothing requested in the last frames
/// before a scene change is lost. It is the disposable part of the save machinery: the save system itself is not
/// disposable, so the container builds it in binding order, after the disposable instances, and every subscriber
/// exists before the start-up sequence publishes. It takes nothing, so building it early pulls nothing forward.
/// </summary>
internal sealed class SaveFlushOnUnload : IDisposable
{
    private Action? _unload;
    private bool _disposed;

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        var unload = _unload;
        _unload = null;
        unload?.Invoke();
    }

    /// <summary>Registers the save system's unload step; it runs once, when the scene goes.</summary>
    internal void Register(Action unload)
    {
        if (_disposed)
        {
            unload();
            return;
        }

        _unload = unload;
    }
}
