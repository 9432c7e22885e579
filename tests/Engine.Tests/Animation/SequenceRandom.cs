using Pellorium.Engine.Animation;

namespace Pellorium.Engine.Tests.Animation;

/// <summary>A repeatable source stepping through fixed values.</summary>
internal sealed class SequenceRandom : IRandomSource
{
    private readonly float[] _values;
    private int _next;

    public SequenceRandom(params float[] values)
    {
        _values = values.Length > 0 ? values : [0.1f, 0.5f, 0.9f, 0.3f, 0.7f];
    }

    public float NextFloat() => _values[_next++ % _values.Length];
}
