using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>The second story's list: a row shows one text, the title in bold over the description.</summary>
internal sealed class HarwenAchievementListPresenter : AchievementListPresenterBase
{
    public HarwenAchievementListPresenter(IAchievementElementView[] rows, IPlayerData playerData, IRewardService rewardService)
        : base(rows, playerData, rewardService)
    {
    }

    // Plain concatenation: a brace in a translated title must not be read as a placeholder.
    protected override void WriteText(IAchievementElementView row, string title, string description) =>
        row.SetText("<b>" + title + "</b>\r\n" + description, description);
}
