namespace MZ.MenuScreens;

/// <summary>Opens one of the scene's menu screens: publishes its id, then shows exactly the views that list it.</summary>
public interface IMenuScreenPresenter
{
    /// <summary>Publishes <paramref name="menuScreenId"/> on <see cref="IOpenMenuStream"/> (subscribers run first),
    /// then calls every menu-screen view's <see cref="IMenuScreenView.SetActive"/> in scene order, true for those
    /// that list the id. Opening the same id again does the same again.</summary>
    void OpenMenuScreen(int menuScreenId);

    /// <summary>Opens the screen whose id is the enumeration value's number.</summary>
    void OpenMenuScreen<T>(T menuScreen)
        where T : struct, Enum;
}
