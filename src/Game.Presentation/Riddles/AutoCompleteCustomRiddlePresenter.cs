using System.Collections.Frozen;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>Riddles that open themselves: showing them solves them. A later opening completes again, which the
/// completion system ignores for a solved riddle.</summary>
internal sealed class AutoCompleteCustomRiddlePresenter : ICustomRiddlePresenter
{
    public static readonly FrozenSet<string> Ids = DeviceRiddleIds.SelfOpening;

    private readonly ICompleteRiddleSystem _completeRiddleSystem;

    public AutoCompleteCustomRiddlePresenter(ICompleteRiddleSystem completeRiddleSystem) =>
        _completeRiddleSystem = completeRiddleSystem;

    public IReadOnlySet<string> RiddleIds => Ids;

    // The window stops presenting a showing that its completion closed, so completing inside Present is safe.
    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject) => _completeRiddleSystem.Complete(riddleEntity);

    public void Dispose()
    {
    }
}
