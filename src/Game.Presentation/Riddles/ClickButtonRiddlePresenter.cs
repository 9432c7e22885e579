using System.Collections.Frozen;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>Riddles solved by pressing their done button. No riddle of the cases names it yet, so the window never
/// reaches it; a riddle added to its ids works at once.</summary>
internal sealed class ClickButtonRiddlePresenter : ICustomRiddlePresenter
{
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;

    public ClickButtonRiddlePresenter(ICompletedRiddleService completedRiddleService, ICompleteRiddleSystem completeRiddleSystem)
    {
        _completedRiddleService = completedRiddleService;
        _completeRiddleSystem = completeRiddleSystem;
    }

    public IReadOnlySet<string> RiddleIds => FrozenSet<string>.Empty;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            return;
        }

        foreach (var button in riddleObject.GetViews<ICompleteRiddleButton>(includeInactive: false))
        {
            button.SetOnClick(() => _completeRiddleSystem.Complete(riddleEntity));
        }
    }

    public void Dispose()
    {
    }
}
