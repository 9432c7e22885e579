namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>One step of a case's route: "open" a place, "go" to a screen, "solve" a riddle or "find" a clue.</summary>
internal readonly record struct RouteStep(string Verb, string Id)
{
    public static RouteStep Parse(string line)
    {
        var space = line.IndexOf(' ', StringComparison.Ordinal);
        return space < 0 ? throw new FormatException("Route step without an id: " + line) : new RouteStep(line[..space], line[(space + 1)..]);
    }

    public override string ToString() => Verb + " " + Id;
}
