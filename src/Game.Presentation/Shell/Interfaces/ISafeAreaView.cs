using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A view that fits itself to the screen's safe area.</summary>
public interface ISafeAreaView
{
    void ApplySafeArea(SafeAreaRect safeArea);
}
