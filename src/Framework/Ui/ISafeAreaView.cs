namespace MZ.Ui;

/// <summary>A rectangle that keeps clear of the screen's unsafe edges. Applying again (after a resize) replaces the
/// previous inset rather than adding to it.</summary>
public interface ISafeAreaView
{
    void ApplySafeArea(SafeArea safeArea);
}
