/*
 * Hands out the paper clue to a player whose current story has the bag clue but not the paper.
 * Apply first checks what was found, then whether the content has the paper for that story, and
 * only then starts the find through the find-clue system. Other stories in the save are not looked
 * at.
 */
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Core.Save.Migrations;

/// <summary>Saves that opened the locker bag before its paper was handed out get the paper.</summary>
internal sealed class MabelPhotoPostLoadMigration : IPostLoadMigration
{
    public const string BagClueId = "clue.mabellocker.bag.complete";
    public const string PaperClueId = "clue.mabellocker.paper";

    private readonly IClueService _clueService;
    private readonly IFindClueSystem _findClueSystem;
    private readonly IClueRepository _clueRepository;
    private readonly IStoryService _storyService;
    private readonly IMzLogger _logger;

    public MabelPhotoPostLoadMigration(
        IClueService clueService,
        IFindClueSystem findClueSystem,
        IClueRepository clueRepository,
        IStoryService storyService,
        IMzLogger logger)
    {
        _clueService = clueService;
        _findClueSystem = findClueSystem;
        _clueRepository = clueRepository;
        _storyService = storyService;
        _logger = logger;
    }

    /// <summary>
    /// Lower than the steps of the reward and image-difference migrations, 3 and 5, so it comes
    /// before them in step order.
    /// </summary>
    public int Step => 2;

    public bool IsActive => true;

    public void Apply()
    {
        // Either a bag not yet found or a paper already found ends the migration, so the paper is
        // not handed out twice.
        if (!_clueService.IsFound(BagClueId, StorySelectorType.CurrentStory) || _clueService.IsFound(PaperClueId, StorySelectorType.CurrentStory))
        {
            return;
        }

        // A story without the paper is skipped, not failed: the scene must start whatever the content holds.
        var storyId = _storyService.GetCurrentStory().Id;
        // All is also true for an empty array, so an id without any record takes this path as
        // well. If the paper's records belong only to story "a" and the current story is "b", the
        // step is skipped with a warning.
        if (_clueRepository.GetClues(PaperClueId).All(clue => clue.Story?.Id != storyId))
        {
            _logger.Warning("[Migration] Step 2 skipped: story '" + storyId + "' has no clue '" + PaperClueId + "'");
            return;
        }

        _findClueSystem.InitFindClue(PaperClueId);
    }
}
