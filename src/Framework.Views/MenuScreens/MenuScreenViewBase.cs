using System.Globalization;

namespace MZ.MenuScreens;

/// <summary>A menu-screen view whose screens are named by the scene's own enumeration <typeparamref name="T"/>;
/// concrete views fix <typeparamref name="T"/> and are registered with the layout registry.</summary>
public abstract class MenuScreenViewBase<T> : MenuScreenViewComponent
    where T : struct, Enum
{
    private T[] _menuScreenIds = [];

    /// <summary>The screens on which the view is visible, as set in the layout; duplicates are kept.</summary>
    public T[]? MenuScreenIds
    {
        get => _menuScreenIds;
        set
        {
            _menuScreenIds = value ?? [];
            var ids = new int[_menuScreenIds.Length];
            for (var i = 0; i < ids.Length; i++)
            {
                ids[i] = Convert.ToInt32(_menuScreenIds[i], CultureInfo.InvariantCulture);
            }

            SetMenuScreens(ids);
        }
    }
}
