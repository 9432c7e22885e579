/*
 * Mutable implementation of IStoryEntity: the setters exist only on the class, so filling code
 * needs the concrete type.
 */
namespace MZ.Corvane.Data.Models;

public sealed class StoryEntity : IStoryEntity
{
    public string Id { get; set; } = "";

    public string? ResourcesPrefix { get; set; }

    public int Order { get; set; }

    public string? BackgroundScreen { get; set; }

    public bool ShortStory { get; set; }

    public string? CustomScene { get; set; }
}
