using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>Opens and closes the riddle window through the opened-riddle value.</summary>
public interface IOpenRiddleSystem
{
    /// <summary>
    /// Opens the riddle when it may open now: a riddle already open closes first (its presenters are disposed), the
    /// window shows the new one, then the opening is reported, the riddle's clue on open is found and every open-riddle
    /// handler runs. A riddle the window could not show (its layout is missing) is reported and left closed, so it
    /// can be opened again.
    /// </summary>
    void Open(IRiddleEntity riddleEntity);

    /// <summary>Closes the open riddle; with none open nothing happens.</summary>
    void Close();
}
