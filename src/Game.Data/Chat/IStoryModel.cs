using MZ.Contexts;

namespace MZ.Corvane.Data.Chat;

/// <summary>One chat story: its conversation and where it stands.</summary>
public interface IStoryModel : IModel
{
    Guid Guid { get; set; }

    string? Title { get; set; }

    /// <summary>The whole conversation, oldest first.</summary>
    List<IChatMessageModel> Messages { get; set; }

    bool IsFinished { get; set; }

    /// <summary>The player's pending choice, turned into the next player message; null when none is pending.</summary>
    IMessageChoiceModel? CurrentChoice { get; set; }

    /// <summary>The template; null when a restored story names a template the game data no longer holds.</summary>
    ICorvaneStoryEntity? Entity { get; set; }

    /// <summary>The case's story text from the first reply's story block; empty until then.</summary>
    string? Description { get; set; }

    StoryStatusType Status { get; set; }

    /// <summary>An exchange of this story is waiting for the service; never saved.</summary>
    bool RequestInProgress { get; set; }
}
