using MZ.Corvane.Data.Chat;
using MZ.Instantiation;

namespace MZ.Corvane.Presentation.Chat.Interfaces;

/// <summary>One row of the stories list.</summary>
public interface IChatStoryView : IRemovable, IDestroyable
{
    IStoryModel? Model { get; set; }

    void SetTitle(string title);

    /// <summary>A second line: where the story stands.</summary>
    void SetStatus(string status);

    /// <summary>Replaces the row's open action.</summary>
    void SetOnOpenClick(Action? action);

    /// <summary>Places the row at this position among its siblings.</summary>
    void SetOrder(int index);
}
