using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Logic.Chat.Interfaces;

public interface IMessagesListService
{
    /// <summary>The current story's messages of its selected suspect (with none selected, those of no suspect),
    /// oldest first, taken once per call.</summary>
    IReadOnlyList<IChatMessageModel> GetMessages();
}
