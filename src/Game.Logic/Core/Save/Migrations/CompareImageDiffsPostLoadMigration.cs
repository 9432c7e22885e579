/*
 * Copies the flat CompareImageDiffs list of the player data into StoriesData, keyed by story id
 * and then by riddle id. Screens name their location and locations carry the story, so a first
 * pass maps location names to story ids and a second walks the screens to find the riddles. The
 * old list is emptied at the end, which makes a second run return at once.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Riddles;

namespace MZ.Corvane.Logic.Core.Save.Migrations;

/// <summary>Moves the differences of a save from before they were kept per story and riddle: the old list was the
/// progress every find-the-differences riddle showed, so each of them, in its own story, starts from it.</summary>
internal sealed class CompareImageDiffsPostLoadMigration : IPostLoadMigration
{
    private readonly IPlayerData _playerData;
    private readonly IGameDataRepository _gameDataRepository;

    public CompareImageDiffsPostLoadMigration(IPlayerData playerData, IGameDataRepository gameDataRepository)
    {
        _playerData = playerData;
        _gameDataRepository = gameDataRepository;
    }

    public int Step => 5;

    public bool IsActive => true;

    public void Apply()
    {
        if (_playerData.CompareImageDiffs.Count == 0)
        {
            return;
        }

        var data = _gameDataRepository.GetGameData();
        var stories = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var location in data.Locations)
        {
            if (location is { Name: { } name, Story: { } story })
            {
                // When two locations share a name, the first one decides the story; TryAdd ignores
                // the later one instead of throwing.
                stories.TryAdd(name, story.Id);
            }
        }

        // A separate list without duplicates, so emptying the player data's list later does not
        // touch it.
        var old = _playerData.CompareImageDiffs.Distinct().ToList();
        foreach (var screen in data.Screens)
        {
            // A screen without a location, or whose location has no known story, is passed over
            // because there is no story to file its riddles under.
            if (screen.Location == null || !stories.TryGetValue(screen.Location, out var storyId))
            {
                continue;
            }

            foreach (var riddle in screen.Riddles.Where(static riddle => CardRiddleIds.CompareImages.Contains(riddle.Id)))
            {
                // Missing story records and riddle lists are created on the way, so a story the
                // player data has no entry for yet can receive the differences too.
                if (!_playerData.StoriesData.TryGetValue(storyId, out var record))
                {
                    record = new StorySaveModel();
                    _playerData.StoriesData[storyId] = record;
                }

                if (!record.CompareImageDiffs.TryGetValue(riddle.Id, out var found))
                {
                    found = [];
                    record.CompareImageDiffs[riddle.Id] = found;
                }

                // Merges instead of replacing, so differences already stored for the riddle stay:
                // an old list of 1, 1, 3 merged into a found list of 3 gives 3, 1.
                found.AddRange(old.Where(index => !found.Contains(index)));
            }
        }

        _playerData.CompareImageDiffs.Clear();
    }
}
