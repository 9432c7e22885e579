/*
 * Adds the reward popup, badge, achievement row and progress view types to a ComponentRegistry,
 * each under its own class name.
 */
using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Progress;

/// <summary>The reward popup's, badges' and achievement lists' and progress views' components for layout files.</summary>
internal static class RewardViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        // The key comes from nameof, so renaming a class also changes its key, and a layout that
        // still uses the old name no longer matches.
        registry.Register<RewardOpenedPopup>(nameof(RewardOpenedPopup));
        registry.Register<RewardMenuNotificationView>(nameof(RewardMenuNotificationView));
        registry.Register<CloseRewardCommonNotificationObject>(nameof(CloseRewardCommonNotificationObject));
        registry.Register<VardenAchievementElementView>(nameof(VardenAchievementElementView));
        registry.Register<HarwenAchievementElementView>(nameof(HarwenAchievementElementView));
        registry.Register<ProgressClueView>(nameof(ProgressClueView));
        registry.Register<ProgressRewardView>(nameof(ProgressRewardView));
        registry.Register<ProgressGameView>(nameof(ProgressGameView));
        registry.Register<GameProgressBarView>(nameof(GameProgressBarView));
    }
}
