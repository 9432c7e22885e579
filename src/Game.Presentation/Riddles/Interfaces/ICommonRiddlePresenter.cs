using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>Applied to every shown riddle after its custom presenters.</summary>
public interface ICommonRiddlePresenter
{
    void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject);
}
