/*
 * Switches menu screens by publishing the requested id and then setting every view it was given
 * active or inactive. The view array is kept from construction.
 */
using System.Globalization;

namespace MZ.MenuScreens;

public sealed class MenuScreenPresenter : IMenuScreenPresenter
{
    private readonly IOpenMenuStream _openMenuStream;
    private readonly IMenuScreenView[] _menuScreenViews;

    public MenuScreenPresenter(IOpenMenuStream openMenuStream, IMenuScreenView[] menuScreenViews)
    {
        _openMenuStream = openMenuStream;
        _menuScreenViews = menuScreenViews;
    }

    public void OpenMenuScreen(int menuScreenId)
    {
        // Published before the loop, so an exception thrown out of this call would leave the views
        // unchanged.
        _openMenuStream.OnNext(menuScreenId);
        foreach (var view in _menuScreenViews)
        {
            view.SetActive(Contains(view.MenuScreens, menuScreenId));
        }
    }

    /// <summary>
    /// Converts the member to its number; a value beyond the int range throws OverflowException.
    /// </summary>
    public void OpenMenuScreen<T>(T menuScreen)
        where T : struct, Enum =>
        OpenMenuScreen(Convert.ToInt32(menuScreen, CultureInfo.InvariantCulture));

    private static bool Contains(IReadOnlyList<int> ids, int id)
    {
        for (var i = 0; i < ids.Count; i++)
        {
            if (ids[i] == id)
            {
                return true;
            }
        }

        return false;
    }
}
