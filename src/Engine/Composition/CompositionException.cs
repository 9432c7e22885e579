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
}
