using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The presenter of one puzzle type.</summary>
public interface ICustomRiddlePresenter
{
    /// <summary>The riddle ids served, fixed at construction.</summary>
    IReadOnlySet<string> RiddleIds { get; }

    /// <summary>The window has just shown the riddle's fresh layout: find the views, bind them and draw the state.</summary>
    void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject);

    /// <summary>The window is closing: drop what <see cref="Present"/> made.</summary>
    void Dispose();
}
