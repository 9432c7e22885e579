namespace MZ.Corvane.Data.Chat.Saves;

/// <summary>The stored form of the stories context in the context save file. Members are concrete types, so no
/// nested record needs a type name of its own.</summary>
public sealed class StoriesContextSave
{
    public Guid CurrentStory { get; set; }

    public List<CorvaneStoryModelSave?>? CorvaneStories { get; set; }
}
