/*
 * Loads a reward's icon from a path made of the main story's resource prefix and the reward id,
 * and turns a failed load into null. The set of reported ids limits only the logging: a reward
 * whose icon failed is loaded again at each request.
 */
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>
/// The picture type stays inside this class; callers receive the icon as a plain object through the
/// interface.
/// </summary>
internal sealed class RewardResourceService<TPicture> : IRewardResourceService
    where TPicture : class
{
    public const string IconPathFormat = "Sprites/Rewards/{0}.{1}";

    private readonly IViewDataResourceLoadService<TPicture> _loadService;
    private readonly IStoryService _storyService;
    private readonly IMzLogger _logger;
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public RewardResourceService(IViewDataResourceLoadService<TPicture> loadService, IStoryService storyService, IMzLogger logger)
    {
        _loadService = loadService;
        _storyService = storyService;
        _logger = logger;
    }

    public object? GetRewardIcon(string rewardId)
    {
        // Prefix "s1" and id "r5" give "Sprites/Rewards/s1.r5". This line is outside the try, so a
        // failure to get the main story reaches the caller.
        var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, IconPathFormat, _storyService.GetMainStory().ResourcesPrefix, rewardId);
        try
        {
            return _loadService.Load(path).Icon;
        }
        catch (Exception exception)
        {
            // The popup still shows the reward's texts over a placeholder; the store reports its own details.
            if (_reported.Add(rewardId))
            {
                _logger.Error("[Reward] No icon for reward '" + rewardId + "' at '" + path + "': " + exception.Message);
            }

            return null;
        }
    }
}
