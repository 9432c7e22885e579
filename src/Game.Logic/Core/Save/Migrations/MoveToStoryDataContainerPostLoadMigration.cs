/*
 * Fills the per-story data of a save that has none yet: it copies the player's global flags into
 * the first story's record, gives the held clues a StoryId, and then finds the woods clue for a
 * player who has the picture key without it. PostLoadMigrationSystem calls Apply when the last
 * applied step is below 4. An empty StoriesData marks a save still to be moved, and
 * GetAppMainStoryData ends that state by adding a record, so the check has to come first.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Core.Save.Migrations;

/// <summary>Moves a save from before the per-story records into them: the first story's record takes the old
/// flags, and every held clue names its story.</summary>
internal sealed class MoveToStoryDataContainerPostLoadMigration : IPostLoadMigration
{
    public const string PictureKeyId = "item.fake.office.picture_key";
    public const string WoodsFirstId = "clue.location.woods_first";

    private readonly IPlayerData _playerData;
    private readonly IStorySaveDataService _storySaveDataService;
    private readonly IClueRepository _clueRepository;
    private readonly IStoryService _storyService;
    private readonly IClueService _clueService;
    private readonly IFindClueSystem _findClueSystem;
    private readonly IMzLogger _logger;

    public MoveToStoryDataContainerPostLoadMigration(
        IPlayerData playerData,
        IStorySaveDataService storySaveDataService,
        IClueRepository clueRepository,
        IStoryService storyService,
        IClueService clueService,
        IFindClueSystem findClueSystem,
        IMzLogger logger)
    {
        _playerData = playerData;
        _storySaveDataService = storySaveDataService;
        _clueRepository = clueRepository;
        _storyService = storyService;
        _clueService = clueService;
        _findClueSystem = findClueSystem;
        _logger = logger;
    }

    public int Step => 4;

    public bool IsActive => true;

    public void Apply()
    {
        // One existing record is enough to skip everything, including the picture-key repair at
        // the end.
        if (_playerData.StoriesData.Count > 0)
        {
            return;
        }

        var record = _storySaveDataService.GetAppMainStoryData();
        _playerData.GlobalGameStarted = _playerData.GameStarted;
        record.GameStarted = _playerData.GameStarted;
        record.LastOpenedScreen = _playerData.LastOpenedScreen;
        record.SelectMurdererAttempt = _playerData.SelectMurdererAttempt;
        var firstStoryId = _storyService.GetAppMainStory().Id;
        // Covers both clue lists; the holders are changed in place, so nothing has to be written
        // back.
        foreach (var holder in _playerData.Clues.Concat(_playerData.CollectedClues))
        {
            // An id can match several records. One match gives that record's story, or null if it
            // has none; several are ambiguous and go to the first story; with no match the holder
            // keeps its StoryId.
            var records = _clueRepository.GetClues(holder.ClueId);
            if (records.Length == 1)
            {
                holder.StoryId = records[0].Story?.Id;
            }
            else if (records.Length > 1)
            {
                holder.StoryId = firstStoryId;
            }
        }

        var pictureKey = _clueRepository.GetClueOrDefault(PictureKeyId);
        var woodsFirst = _clueRepository.GetClueOrDefault(WoodsFirstId);
        // Both clues are needed below. If both are missing, the warning names only the picture
        // key.
        if (pictureKey == null || woodsFirst == null)
        {
            // Lenient: content without these records has nothing to repair here.
            _logger.Warning("[Migration] Step 4: the picture-key repair is skipped, the game data lacks '"
                + (pictureKey == null ? PictureKeyId : WoodsFirstId) + "'");
            return;
        }

        if (_clueService.IsFound(pictureKey) && !_clueService.IsFound(woodsFirst))
        {
            _findClueSystem.InitFindClue(woodsFirst);
        }
    }
}
