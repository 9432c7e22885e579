using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Riddles.Interfaces;

/// <summary>The one way a riddle becomes solved.</summary>
public interface ICompleteRiddleSystem
{
    /// <summary>
    /// Records a right answer: "Right" plays, the riddle is recorded, published (its reward clues are found and a
    /// close-on-complete window closes), reported, the screen moves where the record says, the completion sound plays
    /// and one save is requested. A solved riddle, or one whose reward clues name nothing in the story, changes nothing
    /// (the second is logged).
    /// </summary>
    /// <returns>Whether the riddle was recorded by this call.</returns>
    bool Complete(IRiddleEntity riddleEntity);
}
