/*
 * Looks up a story's save record by the id that IStoryService supplies, and creates it on first
 * request.
 */
using MZ.Corvane.Data.Player;

namespace MZ.Corvane.Logic.Core.Stories;

internal sealed class StorySaveDataService : IStorySaveDataService
{
    private readonly IStoryService _storyService;
    private readonly IPlayerData _playerData;

    public StorySaveDataService(IStoryService storyService, IPlayerData playerData)
    {
        _storyService = storyService;
        _playerData = playerData;
    }

    public StorySaveModel GetMainStoryData() => GetData(_storyService.GetMainStory().Id);

    public StorySaveModel GetAppMainStoryData() => GetData(_storyService.GetAppMainStory().Id);

    private StorySaveModel GetData(string storyId)
    {
        if (!_playerData.StoriesData.TryGetValue(storyId, out var data))
        {
            // Even a mere read leaves a record behind, so StoriesData.Count is above 0 afterwards,
            // which the step 4 migration relies on.
            data = new StorySaveModel();
            _playerData.StoriesData.Add(storyId, data);
        }

        return data;
    }
}
