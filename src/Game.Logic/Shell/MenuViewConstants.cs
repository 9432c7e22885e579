namespace MZ.Corvane.Logic.Shell;

/// <summary>The numbers of the story scenes' menus.</summary>
public static class MenuViewConstants
{
    public const int MainMenuView = 1;
    public const int ScreensMenuView = 2;
    public const int CluesMenuView = 3;
    public const int SuspectsMenuView = 4;
    public const int StoriesMenuView = 5;

    /// <summary>The screen name analytics hears for a menu.</summary>
    public static string GetMenuName(int menu) => menu switch
    {
        MainMenuView => "MainMenu",
        ScreensMenuView => "Screens",
        CluesMenuView => "CluesMenu",
        SuspectsMenuView => "Suspects",
        StoriesMenuView => "Stories",
        _ => "Unknown",
    };
}
