/*
 * Resets one story inside the shared player data, then saves, sets a marker and loads the launch
 * scene. StartNewGame fixes that order, and ClearMainStory does the removal. Some records carry
 * the story's id and are matched directly; others hold bare ids, so the game data is used to work
 * out which of them belong to the story.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell;

/// <summary>
/// A new game of the scene's main story: its clues, solved riddles, used reactions, opened locations, ways back and
/// per-story record go, the other story and the settings stay; the result is written before the launcher reloads.
/// </summary>
internal sealed class NewGameSystem : INewGameSystem
{
    public const string NewGameKey = "NewGame";

    private readonly IPlayerData _playerData;
    private readonly IPlayerDataClueWriter _clueWriter;
    private readonly IGameDataRepository _gameDataRepository;
    private readonly IStoryService _storyService;
    private readonly ISaveStream _saveStream;
    private readonly ICorvaneSaveSystem _saveSystem;
    private readonly IKeyValueStorage _storage;
    private readonly ISceneLoadService _sceneLoadService;

    public NewGameSystem(
        IPlayerData playerData,
        IPlayerDataClueWriter clueWriter,
        IGameDataRepository gameDataRepository,
        IStoryService storyService,
        ISaveStream saveStream,
        ICorvaneSaveSystem saveSystem,
        IKeyValueStorage storage,
        ISceneLoadService sceneLoadService)
    {
        _playerData = playerData;
        _clueWriter = clueWriter;
        _gameDataRepository = gameDataRepository;
        _storyService = storyService;
        _saveStream = saveStream;
        _saveSystem = saveSystem;
        _storage = storage;
        _sceneLoadService = sceneLoadService;
    }

    public void StartNewGame()
    {
        ClearMainStory(_storyService.GetMainStory().Id);
        _saveStream.OnNext();
        _saveSystem.FlushPendingSave();
        // Written after the save is flushed: if clearing or saving throws, neither the marker nor
        // the scene load follows.
        _storage.SetString(NewGameKey, "1");
        _storage.Flush();
        _sceneLoadService.LoadScene(SceneConstants.LaunchScene);
    }

    private void ClearMainStory(string storyId)
    {
        // The matches are copied to an array first, so removing a clue cannot disturb the
        // enumeration that found it.
        foreach (var holder in _playerData.Clues.Where(holder => holder.StoryId == storyId).ToArray())
        {
            _clueWriter.RemoveClue(holder);
        }

        foreach (var holder in _playerData.CollectedClues.Where(holder => holder.StoryId == storyId).ToArray())
        {
            _clueWriter.RemoveCollectedClue(holder);
        }

        var gameData = _gameDataRepository.GetGameData();
        // Ownership is followed from story to locations, from those to their screens, and from the
        // screens to riddles and reactions. Locations without a story are left out, so their
        // progress stays.
        var locations = gameData.Locations.Where(location => location.Story?.Id == storyId).Select(location => location.Name).ToHashSet();
        var screens = gameData.Screens.Where(screen => locations.Contains(screen.Location)).ToArray();
        var riddles = screens.SelectMany(screen => screen.Riddles).Select(riddle => riddle.Id).ToHashSet();
        var reactions = screens.SelectMany(screen => screen.Reactions).Select(reaction => reaction.Id).ToHashSet();
        RemoveAll(_playerData.CompletedRiddles, riddles.Contains);
        RemoveAll(_playerData.UsedReactions, reactions.Contains);
        RemoveAll(_playerData.OpenedLocations, location => locations.Contains(location));
        foreach (var screen in screens)
        {
            _playerData.LastTransition.Remove(screen.Id);
        }

        // The separator is part of the prefix so that one id cannot match a longer one: for story
        // "s1", the key "s1;x" goes and "s10;x" stays.
        foreach (var key in _playerData.ActionCounter.Keys.Where(key => key.StartsWith(storyId + ";", StringComparison.Ordinal)).ToArray())
        {
            _playerData.ActionCounter.Remove(key);
        }

        _playerData.StoriesData.Remove(storyId);
    }

    /// <summary>
    /// Walks from the end because RemoveAt shifts later items down. With a, b, c and matches a and
    /// b, index 1 then index 0 is removed; a forward walk would skip b after removing a.
    /// </summary>
    private static void RemoveAll(IList<string> list, Func<string, bool> match)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (match(list[i]))
            {
                list.RemoveAt(i);
            }
        }
    }
}
