using MZ.Diagnostics;
using R3;

namespace MZ.Popups;

/// <summary>
/// Shows the announced popup in the scene's popup window: clears the window, copies one piece per layer and layer
/// presenter that accepts it into the content or action area, lets the presenter fill it, then shows the window and
/// makes it opaque two frames later; an empty announcement hides it. Every announcement starts a new show, and a show
/// whose announcement is no longer the latest drops whatever it still had to do, so the window never ends visible
/// without a current popup. A show that fails is logged and the popup is closed through the popup system, so a queued
/// popup does not wait behind one that never appeared.
/// </summary>
public sealed class CustomPopupPresenter : ICustomPopupPresenter, IDisposable
{
    private const int FramesBeforeOpaque = 2;

    private readonly ICustomPopupView? _customPopupView;
    private readonly IPopupLayerPresenter[] _popupLayerPresenters;
    private readonly IPopupInstantiateSystem _instantiateSystem;
    private readonly ICustomPopupPrefabsProvider _customPopupPrefabsProvider;
    private readonly IPopupSystem _popupSystem;
    private readonly FrameProvider _frameProvider;
    private readonly IMzLogger _logger;
    private readonly IDisposable _subscription;
    private IDisposable? _pendingOpacity;
    private int _showToken;

    public CustomPopupPresenter(
        IOpenPopupStream openPopupStream,
        IPopupLayerPresenter[] popupLayerPresenters,
        IPopupInstantiateSystem instantiateSystem,
        ICustomPopupPrefabsProvider customPopupPrefabsProvider,
        IPopupSystem popupSystem,
        FrameProvider frameProvider,
        IMzLogger logger,
        ICustomPopupView? customPopupView = null)
    {
        ArgumentNullException.ThrowIfNull(openPopupStream);
        _popupLayerPresenters = popupLayerPresenters;
        _instantiateSystem = instantiateSystem;
        _customPopupPrefabsProvider = customPopupPrefabsProvider;
        _popupSystem = popupSystem;
        _frameProvider = frameProvider;
        _logger = logger;
        _customPopupView = customPopupView;
        _subscription = openPopupStream.Stream.Subscribe(OnPopup);
    }

    public void Dispose()
    {
        _showToken++;
        _pendingOpacity?.Dispose();
        _subscription.Dispose();
    }

    private void OnPopup(IPopupConfig? popup)
    {
        var token = ++_showToken;
        _pendingOpacity?.Dispose();
        _pendingOpacity = null;
        if (_customPopupView is not { } view)
        {
            return;
        }

        if (popup is null)
        {
            view.Hide();
            return;
        }

        _ = ShowAsync(view, popup, token);
    }

    private async Task ShowAsync(ICustomPopupView view, IPopupConfig popup, int token)
    {
        try
        {
            view.SoftHide();
            foreach (var layer in popup.Layers)
            {
                foreach (var presenter in _popupLayerPresenters)
                {
                    if (!await DrawAsync(view, layer, presenter, token))
                    {
                        return;
                    }
                }
            }

            view.SwitchCloseButton(!popup.NoCustomClose);
            view.SetTitle(popup.Title);
            view.Show();
            _pendingOpacity = Observable.TimerFrame(FramesBeforeOpaque, _frameProvider).Subscribe(_ =>
            {
                if (token == _showToken)
                {
                    view.EnableAlpha();
                }
            });
        }
        catch (Exception exception)
        {
            Fail(popup, token, exception);
        }
    }

    /// <summary>False when a later announcement took over while the piece was drawn.</summary>
    private async Task<bool> DrawAsync(ICustomPopupView view, IPopupLayer layer, IPopupLayerPresenter presenter, int token)
    {
        if (!presenter.IsAllowLayer(layer)
            || _customPopupPrefabsProvider.GetPrefab(layer.LayerType.Name) is not { Length: > 0 } prefab)
        {
            return true;
        }

        var area = layer.Type switch
        {
            PopupLayerType.Content => view.ContentContainer,
            PopupLayerType.Action => view.ActionsContainer,
            _ => null,
        };
        if (area is null)
        {
            return true;
        }

        var piece = _instantiateSystem.Instantiate(prefab, area);
        try
        {
            await presenter.Draw(layer, piece);
        }
        catch
        {
            piece.Destroy();
            throw;
        }

        if (token != _showToken)
        {
            // The window now belongs to a later popup; this piece is not part of it.
            piece.Destroy();
            return false;
        }

        view.RegisterLayer(piece);
        return true;
    }

    private void Fail(IPopupConfig popup, int token, Exception exception)
    {
        _logger.Error("[CustomPopupPresenter] Unable to show popup '" + popup.Title + "': " + exception.Message, exception);
        if (token != _showToken)
        {
            return;
        }

        try
        {
            _popupSystem.Hide();
        }
        catch (Exception hideFailure)
        {
            _logger.Error("[CustomPopupPresenter] Closing the failed popup '" + popup.Title + "' failed: " + hideFailure.Message, hideFailure);
        }
    }
}
