namespace MZ.Corvane.Logic.Chat;

/// <summary>One suspect of the story block; every value is a string, the age too.</summary>
public sealed class SuspectApiModel
{
    public string? Name { get; set; }

    public string? Sex { get; set; }

    public string? Age { get; set; }

    public string? HairColor { get; set; }

    public string? Relationship { get; set; }
}
