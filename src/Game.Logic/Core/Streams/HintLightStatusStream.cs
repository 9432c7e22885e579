/*
 * Remembers the status in Value before delivering it, so subscribers reading Value already see the
 * new one.
 */
namespace MZ.Corvane.Logic.Core.Streams;

public sealed class HintLightStatusStream : GameStream<bool>, IHintLightStatusStream
{
    public bool Value { get; private set; }

    public override void OnNext(bool value)
    {
        Value = value;
        base.OnNext(value);
    }
}
