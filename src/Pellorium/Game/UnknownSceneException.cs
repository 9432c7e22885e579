namespace Pellorium.Game;

/// <summary>--scene names a scene the content does not have.</summary>
public sealed class UnknownSceneException : Exception
{
    public UnknownSceneException(string message)
        : base(message)
    {
    }
}
