using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

/// <summary>Every find-clue button of the scene finds its clue, through the clue's find conditions.</summary>
internal sealed class FindClueButtonPresenter
{
    public FindClueButtonPresenter(IFindClueButton[] buttons, IFindClueSystem findClueSystem)
    {
        ArgumentNullException.ThrowIfNull(findClueSystem);
        foreach (var button in buttons)
        {
            button.SetOnClickAction(findClueSystem.InitFindClue);
        }
    }
}
