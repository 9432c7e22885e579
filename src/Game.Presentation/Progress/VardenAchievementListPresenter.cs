using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>The first story's list: a row shows the title and the description in two texts.</summary>
internal sealed class VardenAchievementListPresenter : AchievementListPresenterBase
{
    public VardenAchievementListPresenter(IAchievementElementView[] rows, IPlayerData playerData, IRewardService rewardService)
        : base(rows, playerData, rewardService)
    {
    }

    protected override void WriteText(IAchievementElementView row, string title, string description) => row.SetText(title, description);
}
