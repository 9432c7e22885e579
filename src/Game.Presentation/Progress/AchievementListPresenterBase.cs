using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>The achievement list of a story scene: each row is marked by whether the player owns its reward, after
/// load and on every announcement, and its texts are written again after each language change.</summary>
internal abstract class AchievementListPresenterBase : IAchievementListPresenter, IPostGameLoadHandler, IOpenRewardHandler, IChangeLanguageHandler
{
    private readonly IAchievementElementView[] _rows;
    private readonly IPlayerData _playerData;

    protected AchievementListPresenterBase(IAchievementElementView[] rows, IPlayerData playerData, IRewardService rewardService)
    {
        _rows = rows;
        _playerData = playerData;
        RewardService = rewardService;
        MarkRows();
        WriteTexts();
    }

    protected IRewardService RewardService { get; }

    public void PostGameLoad() => MarkRows();

    public void HandleOpenReward(string rewardId) => _rows.FirstOrDefault(row => row.Id == rewardId)?.SetActive(true);

    public void ChangeLanguageHandle() => WriteTexts();

    protected abstract void WriteText(IAchievementElementView row, string title, string description);

    private void MarkRows()
    {
        foreach (var row in _rows)
        {
            row.SetActive(_playerData.Rewards.Contains(row.Id));
        }
    }

    private void WriteTexts()
    {
        foreach (var row in _rows)
        {
            WriteText(row, RewardService.GetLocalizedTitle(row.Id), RewardService.GetLocalizedDescription(row.Id));
        }
    }
}
