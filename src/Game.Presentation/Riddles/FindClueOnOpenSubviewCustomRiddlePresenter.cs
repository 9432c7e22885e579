using System.Collections.Frozen;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>Finds a clue each time a marked part of a device (a phone screen, a computer window, a photo) comes up.
/// The finder itself refuses clues that need not be found again.</summary>
internal sealed class FindClueOnOpenSubviewCustomRiddlePresenter : ICustomRiddlePresenter
{
    public static readonly FrozenSet<string> Ids = DeviceRiddleIds.FindOnOpen;

    private readonly IFindClueSystem _findClueSystem;

    public FindClueOnOpenSubviewCustomRiddlePresenter(IFindClueSystem findClueSystem) => _findClueSystem = findClueSystem;

    public IReadOnlySet<string> RiddleIds => Ids;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        foreach (var view in riddleObject.GetViews<IFindClueOnOpenView>(includeInactive: true))
        {
            view.SetOnActive(_findClueSystem.InitFindClue);
        }
    }

    public void Dispose()
    {
    }
}
