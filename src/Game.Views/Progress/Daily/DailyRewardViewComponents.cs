using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Progress.Daily;

/// <summary>Registers the daily reward popup's components under their class names.</summary>
internal static class DailyRewardViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        registry.Register<DailyRewardPopupView>(nameof(DailyRewardPopupView));
        registry.Register<DailyRewardElementView>(nameof(DailyRewardElementView));
        registry.Register<DailyRewardPopupCloseButton>(nameof(DailyRewardPopupCloseButton));
    }
}
