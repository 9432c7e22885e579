using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Exploration;

/// <summary>
/// Fades the screen picture out and in on every change of the current screen and draws the new screen's picture.
/// The fade always ends: at once on a hidden view, and after <see cref="ScreenFadeConstants.FadeSafetyTimeout"/>
/// when an animation never calls back.
/// </summary>
internal sealed class ScreenPresenter : IScreenPresenter, IScreenChangeStateHandler, IDisposable
{
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IScreenView[] _views;
    private readonly IScreenViewDrawService _drawService;
    private readonly INextScreensCacheService _nextScreensCacheService;
    private readonly ISideTransitionButtonPresenter _sideTransitionButtonPresenter;
    private readonly TimeProvider _timeProvider;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IFinishPicturePresenter[] _finishPicturePresenters;
    private readonly IDisposable _subscriptions;
    private IScreenEntity? _fading;
    private IDisposable? _safetyTimer;
    private int _menu;

    public ScreenPresenter(
        IOpenedScreenContainer openedScreenContainer,
        ICurrentScreenViewContainer[] screenViewContainers,
        IScreenViewDrawService drawService,
        INextScreensCacheService nextScreensCacheService,
        ISideTransitionButtonPresenter sideTransitionButtonPresenter,
        IMenuManager menuManager,
        TimeProvider timeProvider,
        IExceptionHandler exceptionHandler,
        IFinishPicturePresenter[] finishPicturePresenters)
    {
        _openedScreenContainer = openedScreenContainer;
        _views = screenViewContainers.Select(container => container.Screen).OfType<IScreenView>().ToArray();
        _drawService = drawService;
        _nextScreensCacheService = nextScreensCacheService;
        _sideTransitionButtonPresenter = sideTransitionButtonPresenter;
        _timeProvider = timeProvider;
        _exceptionHandler = exceptionHandler;
        _finishPicturePresenters = finishPicturePresenters;
        _subscriptions = Disposable.Combine(
            menuManager.CurrentMenuStream.Subscribe(HandleMenu),
            openedScreenContainer.CurrentScreen.Subscribe(screen =>
            {
                if (screen != null)
                {
                    Change(screen);
                }
            }));
    }

    public void Redraw(IScreenEntity screen) => Change(screen);

    public void HandleScreenChangeState(IScreenEntity screen) => Change(screen);

    public void Dispose()
    {
        _safetyTimer?.Dispose();
        _subscriptions.Dispose();
    }

    private void HandleMenu(int menu)
    {
        var previous = _menu;
        _menu = menu;
        if (menu != MenuViewConstants.ScreensMenuView)
        {
            foreach (var view in _views)
            {
                view.SetDefaultImage();
            }

            return;
        }

        // Back from another menu without a move: the picture is the default one, so the current screen is drawn again.
        if (previous != 0 && previous != menu && _fading == null && _openedScreenContainer.CurrentScreen.CurrentValue is { } current)
        {
            Draw(current);
        }
    }

    private void Change(IScreenEntity screen)
    {
        // The finish picture plays in place of the fade and the new picture.
        if (_finishPicturePresenters.Any(presenter => presenter.TryDrawFinish(screen)))
        {
            return;
        }

        _fading = screen;
        _safetyTimer?.Dispose();
        _safetyTimer = Observable.Timer(ScreenFadeConstants.FadeSafetyTimeout, _timeProvider).Subscribe(_ => EndFade(screen));
        foreach (var view in _views)
        {
            if (!view.IsVisible)
            {
                continue;
            }

            view.SetFadeOutCallback(() => EndFade(screen));
            view.SetAnimationTrigger(ScreenFadeConstants.FadeOutTrigger);
        }

        if (!_views.Any(view => view.IsVisible))
        {
            EndFade(screen);
        }
    }

    private void EndFade(IScreenEntity screen)
    {
        // Several views call back, and a later change may have replaced this one; only the latest ends, once.
        if (!ReferenceEquals(_fading, screen))
        {
            return;
        }

        _fading = null;
        _safetyTimer?.Dispose();
        _safetyTimer = null;
        foreach (var view in _views)
        {
            view.SetFadeOutCallback(null);
            view.SetAnimationTrigger(ScreenFadeConstants.FadeInTrigger);
        }

        Draw(screen);
    }

    private void Draw(IScreenEntity screen)
    {
        foreach (var view in _views)
        {
            try
            {
                _drawService.Draw(view, screen);
            }
            catch (Exception exception)
            {
                // A picture that cannot load must not leave the screen dark or stop the arrows.
                _exceptionHandler.Handle(exception);
            }
        }

        _nextScreensCacheService.Cache(screen);
        _sideTransitionButtonPresenter.Draw();
    }
}
