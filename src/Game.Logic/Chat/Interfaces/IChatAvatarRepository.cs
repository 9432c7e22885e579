using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>The avatar picture of a message row: the player's, the narrator's or the suspect's it belongs to.</summary>
public interface IChatAvatarRepository
{
    /// <summary>The picture, or null when it is missing (the row then draws without one; each missing picture is
    /// logged once).</summary>
    object? Get(IChatMessageModel message, ICorvaneStoryModel? story);
}
