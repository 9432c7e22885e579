/*
 * Lights notification marks when a location is announced on the stream: the menu's mark and the
 * mark of that location's element. The marks stay on until one of the close objects is enabled,
 * which hides them all together. While a close object is active, announcements light nothing.
 */
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Exploration;

internal sealed class LocationMenuNotificationPresenter : ILocationMenuNotificationPresenter, IDisposable
{
    private readonly ILocationMenuNotificationView[] _menuViews;
    private readonly ILocationElementNotificationView[] _elementViews;
    private readonly ILocationMenuNotificationCloseObject[] _closeObjects;
    private readonly IDisposable _subscription;

    public LocationMenuNotificationPresenter(
        IOpenLocationStream openLocationStream,
        ILocationMenuNotificationView[] menuViews,
        ILocationElementNotificationView[] elementViews,
        ILocationMenuNotificationCloseObject[] closeObjects)
    {
        _menuViews = menuViews;
        _elementViews = elementViews;
        _closeObjects = closeObjects;
        _subscription = openLocationStream.Stream.Subscribe(this, static (name, presenter) => presenter.OnOpened(name));
        foreach (var closeObject in closeObjects)
        {
            closeObject.SetOnEnableAction(Hide);
        }
    }

    public void Dispose() => _subscription.Dispose();

    private void OnOpened(string location)
    {
        // An announcement skipped here is not kept, so its marks do not appear after the close
        // object goes inactive.
        if (_closeObjects.Any(static closeObject => closeObject.ActiveSelf))
        {
            return;
        }

        // The menu mark lights even when no element view carries the announced location.
        foreach (var view in _menuViews)
        {
            view.SetActive(true);
        }

        // Other elements are not switched off: after "A" and then "B" are announced, both marks
        // are lit until Hide.
        foreach (var view in _elementViews)
        {
            if (view.LocationId == location)
            {
                view.SetActive(true);
            }
        }
    }

    private void Hide()
    {
        foreach (var view in _menuViews)
        {
            view.SetActive(false);
        }

        foreach (var view in _elementViews)
        {
            view.SetActive(false);
        }
    }
}
