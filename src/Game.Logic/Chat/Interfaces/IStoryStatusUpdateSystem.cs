using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>Brings a story's status in line with its state.</summary>
public interface IStoryStatusUpdateSystem
{
    /// <summary>Sets the status the story's state implies and returns it; a change requests a save.</summary>
    StoryStatusType UpdateStatus(ICorvaneStoryModel story);
}
