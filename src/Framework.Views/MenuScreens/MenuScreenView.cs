namespace MZ.MenuScreens;

/// <summary>A menu-screen view whose screens are given as plain numbers, for layouts of scenes without an
/// enumeration of their own.</summary>
public sealed class MenuScreenView : MenuScreenViewComponent
{
    private int[] _menuScreenIds = [];

    public int[]? MenuScreenIds
    {
        get => _menuScreenIds;
        set
        {
            _menuScreenIds = value ?? [];
            SetMenuScreens([.. _menuScreenIds]);
        }
    }
}
