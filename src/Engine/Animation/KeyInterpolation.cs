namespace Pellorium.Engine.Animation;

/// <summary>How a track's value moves between two keys.</summary>
public enum KeyInterpolation
{
    /// <summary>Straight-line blend between neighbouring keys.</summary>
    Linear = 0,

    /// <summary>Holds each key's value until the next key's time.</summary>
    Step = 1,
}
