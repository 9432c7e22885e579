namespace MZ.Corvane.Logic.Chat;

/// <summary>The story block of the service's first reply; read, never saved.</summary>
public sealed class CorvaneStoryApiModel
{
    public string? Story { get; set; }

    public string? Murderer { get; set; }

    public string? Motive { get; set; }

    public string? DetailDescription { get; set; }

    public List<SuspectApiModel?>? Suspects { get; set; }
}
