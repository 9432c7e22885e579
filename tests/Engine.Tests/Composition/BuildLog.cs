namespace Pellorium.Engine.Tests.Composition;

/// <summary>Records, in order, the names of the fixtures that were constructed and disposed.</summary>
public sealed class BuildLog
{
    public List<string> Built { get; } = [];

    public List<string> Disposed { get; } = [];

    public string BuiltText => string.Join(",", Built);

    public string DisposedText => string.Join(",", Disposed);
}
