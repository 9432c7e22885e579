using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.MenuScreens;

/// <summary>
/// What every menu-screen view does. With a canvas on a root object the view is hidden by disabling the canvas,
/// which keeps the object and its components active (and shows it again by re-activating the object if other code
/// deactivated it); otherwise by deactivating its object. The canvas is looked up on the first call.
/// </summary>
public abstract class MenuScreenViewComponent : Component, IMenuScreenView
{
    private int[] _menuScreens = [];
    private Canvas? _canvas;
    private bool _inited;

    public IReadOnlyList<int> MenuScreens => _menuScreens;

    public void SetActive(bool status)
    {
        if (!_inited)
        {
            // Only a root canvas is drawn on its own; a canvas deeper down would hide nothing when disabled.
            var canvas = GetComponent<Canvas>();
            _canvas = canvas is not null && GameObject.Parent is null ? canvas : null;
            _inited = true;
        }

        if (_canvas is null)
        {
            GameObject.SetActive(status);
            return;
        }

        _canvas.Enabled = status;
        if (status && !GameObject.ActiveSelf)
        {
            GameObject.SetActive(true);
        }
    }

    protected void SetMenuScreens(int[]? menuScreens) => _menuScreens = menuScreens ?? [];
}
