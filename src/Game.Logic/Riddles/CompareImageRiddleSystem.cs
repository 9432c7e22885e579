/*
 * Tracks which differences the player has found in a picture riddle and completes the riddle when
 * enough are found. SetDiffCount must come first, because it fixes the riddle, the story and the
 * target that the other methods use. AddDiff then stores an index, asks for a save and tries to
 * complete, while CheckDiff and GetProgress only read. All of them reach the stored list through
 * Found.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>
/// Keeps the found differences in the current story's record under the riddle's id, so two stories (or two
/// riddles) never share progress, and every find reaches the save.
/// </summary>
internal sealed class CompareImageRiddleSystem : ICompareImageRiddleSystem
{
    private readonly IPlayerData _playerData;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly IStoryService _storyService;
    private readonly ISaveStream _saveStream;
    private IRiddleEntity? _riddleEntity;
    private string? _storyId;
    private int _diffCount;

    public CompareImageRiddleSystem(IPlayerData playerData, ICompleteRiddleSystem completeRiddleSystem, IStoryService storyService, ISaveStream saveStream)
    {
        _playerData = playerData;
        _completeRiddleSystem = completeRiddleSystem;
        _storyService = storyService;
        _saveStream = saveStream;
    }

    public void SetDiffCount(IRiddleEntity riddleEntity, int count)
    {
        _riddleEntity = riddleEntity;
        // The story id is taken once here, so later finds go to this story's record even if the
        // current story changes.
        _storyId = _storyService.GetCurrentStory().Id;
        _diffCount = count;
    }

    public void AddDiff(int index)
    {
        var found = Found(create: true);
        // Null means that no riddle is set. A repeated index is ignored, so the list holds
        // distinct differences and its count can serve as progress.
        if (found == null || found.Contains(index))
        {
            return;
        }

        found.Add(index);
        _saveStream.OnNext();
        TryComplete();
    }

    public bool CheckDiff(int index) => Found(create: false)?.Contains(index) ?? false;

    public int GetProgress() => Found(create: false)?.Count ?? 0;

    public void TryComplete()
    {
        // A target of 0 never completes; without that test, 0 found out of 0 would pass at once.
        // With a target of 5, the fifth distinct index gives 5 >= 5 and completes the riddle.
        if (_riddleEntity != null && _diffCount > 0 && GetProgress() >= _diffCount)
        {
            _completeRiddleSystem.Complete(_riddleEntity);
        }
    }

    /// <summary>
    /// Returns the list held in the player data itself, so adding to it changes the saved progress.
    /// Missing entries are made only when create is true, which lets the read methods ask without
    /// adding empty records.
    /// </summary>
    private List<int>? Found(bool create)
    {
        if (_riddleEntity == null || _storyId == null)
        {
            return null;
        }

        if (!_playerData.StoriesData.TryGetValue(_storyId, out var record))
        {
            if (!create)
            {
                return null;
            }

            record = new StorySaveModel();
            _playerData.StoriesData[_storyId] = record;
        }

        if (!record.CompareImageDiffs.TryGetValue(_riddleEntity.Id, out var found) && create)
        {
            found = [];
            record.CompareImageDiffs[_riddleEntity.Id] = found;
        }

        return found;
    }
}
