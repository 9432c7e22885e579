using System.Collections.Frozen;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The ingredient dish: each ingredient dropped on the dish adds its character to the mixture, and the riddle is
/// solved when the mixture spells its answer. A wrong ingredient spoils the mixture until the riddle is shown again.
/// No riddle of the cases names it, and no scene binds it.
/// </summary>
internal sealed class PetriDishPresenter : ICustomRiddlePresenter
{
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly IRightPasswordRiddleProvider _rightPasswordRiddleProvider;
    private IRiddleEntity? _currentRiddle;
    private string _currentPassword = string.Empty;

    public PetriDishPresenter(
        ICompletedRiddleService completedRiddleService,
        ICompleteRiddleSystem completeRiddleSystem,
        IRightPasswordRiddleProvider rightPasswordRiddleProvider)
    {
        _completedRiddleService = completedRiddleService;
        _completeRiddleSystem = completeRiddleSystem;
        _rightPasswordRiddleProvider = rightPasswordRiddleProvider;
    }

    public IReadOnlySet<string> RiddleIds => FrozenSet<string>.Empty;

    /// <summary>The characters dropped since the riddle was shown.</summary>
    public string CurrentPassword => _currentPassword;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        _currentRiddle = riddleEntity;
        _currentPassword = string.Empty;
        if (riddleObject.GetViews<IDroppableView>(includeInactive: false) is [var dish, ..])
        {
            dish.AppendOnDrop(OnDrop);
        }
    }

    public void Dispose()
    {
        _currentRiddle = null;
        _currentPassword = string.Empty;
    }

    private void OnDrop(IDroppedObject dropped)
    {
        if (_currentRiddle is not { } riddle || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        if (dropped.GetView<IPetriDishIngredient>() is { } ingredient)
        {
            _currentPassword += ingredient.Char;
        }

        if (string.Equals(_currentPassword, _rightPasswordRiddleProvider.GetRightPassword(riddle), StringComparison.Ordinal))
        {
            _completeRiddleSystem.Complete(riddle);
        }
    }
}
