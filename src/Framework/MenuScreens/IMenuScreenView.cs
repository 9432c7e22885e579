namespace MZ.MenuScreens;

/// <summary>A view that is visible on some of a scene's full-screen menu screens.</summary>
public interface IMenuScreenView
{
    /// <summary>The screen ids on which the view is visible; never null, empty when none is configured.</summary>
    IReadOnlyList<int> MenuScreens { get; }

    void SetActive(bool status);
}
