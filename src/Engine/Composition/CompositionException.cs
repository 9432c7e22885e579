namespace Pellorium.Engine.Composition;

/// <summary>
/// A composition error: a missing, ambiguous or invalid binding, a dependency cycle, or a constructor that threw.
/// The message names the type and the chain of classes that needed it.
/// </summary>
public sealed class CompositionException : Exception
{
    public CompositionException(string message)
        : base(message)
    {
    }

    public CompositionException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    /// <summary>True when the scene's objects are at fault, not the bindings: a view taken as one component that the
    /// scene holds none or several of.</summary>
    public bool SceneContent { get; init; }
}
