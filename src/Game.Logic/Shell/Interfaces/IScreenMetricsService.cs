using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>The screen as the layout sees it now.</summary>
public interface IScreenMetricsService
{
    /// <summary>The safe area and the screen size in pixels, the safe area measured from the bottom-left
    /// corner.</summary>
    SafeAreaRect GetSafeArea();
}
