namespace Pellorium.Engine.Tests.Input;

/// <summary>The order in which test handlers were called, as "Object:event" entries.</summary>
public sealed class EventLog
{
    public List<string> Entries { get; } = [];

    public void Add(string entry) => Entries.Add(entry);

    public void Clear() => Entries.Clear();

    public override string ToString() => string.Join(", ", Entries);
}
