using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

/// <summary>
/// On the staff corridor's first screen the pass's cell pulses until the pass is selected, in every list that holds
/// it. A story without the pass has no hint.
/// </summary>
internal sealed class ClueListPassHint
{
    public const string FirstTeachersScreenId = "Teachers.0011";
    public const string PassId = "clue.art.pass";

    private readonly IClueListView[] _lists;
    private readonly ISelectedItemContainer _selectedItemContainer;
    private readonly IClueEntity? _pass;

    public ClueListPassHint(IClueListView[] lists, IClueRepository clueRepository, IStoryService storyService, ISelectedItemContainer selectedItemContainer)
    {
        _lists = lists;
        _selectedItemContainer = selectedItemContainer;
        var storyId = storyService.GetMainStory().Id;
        _pass = clueRepository.GetClues(PassId).FirstOrDefault(clue => clue.Story?.Id == storyId);
    }

    public void Run(IScreenEntity? screen)
    {
        if (screen == null || _pass == null)
        {
            return;
        }

        var selected = _selectedItemContainer.Item.CurrentValue?.Id == PassId;
        foreach (var list in _lists)
        {
            list.Get(_pass)?.SetPulseAnimationStatus(!selected && screen.Id == FirstTeachersScreenId);
        }
    }
}
