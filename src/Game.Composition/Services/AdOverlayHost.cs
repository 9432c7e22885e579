/*
 * Instantiates the overlay layout into each scene as it is activated and mirrors the simulator's
 * state onto it. Scene activation and changes of the overlay or banner state all end in Apply,
 * which redraws everything from current values, while Tick refreshes only the countdown. They
 * share _view, which is null while no overlay is placed, and everything that draws checks it
 * first.
 */
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Views.Services;
using MZ.Diagnostics;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Scenes;
using R3;

namespace MZ.Corvane.Composition.Services;

/// <summary>
/// Puts the advert simulator's overlay on top of every scene that becomes active and keeps it in step with the
/// simulator: the advert with its countdown, the close control, the banner strip.
/// </summary>
internal sealed class AdOverlayHost : ITickable, IDisposable
{
    private readonly IAdSimulatorScreen _screen;
    private readonly LayoutLibrary _layouts;
    private readonly SceneManager _scenes;
    private readonly IMzLogger _logger;
    private readonly CompositeDisposable _subscriptions = new();
    /// <summary>
    /// The overlay of the latest activated scene; null before the first scene, or when placing it
    /// failed.
    /// </summary>
    private IAdOverlayView? _view;

    public AdOverlayHost(IAdSimulatorScreen screen, LayoutLibrary layouts, SceneManager scenes, IMzLogger logger)
    {
        _screen = screen;
        _layouts = layouts;
        _scenes = scenes;
        _logger = logger;
        _scenes.SceneActivated += OnSceneActivated;
        // R3 reactive properties emit their current value on subscribing, so Apply can run here
        // before any view exists; its null check covers that.
        _screen.Overlay.Subscribe(this, static (_, self) => self.Apply()).AddTo(_subscriptions);
        _screen.BannerVisible.Subscribe(this, static (_, self) => self.Apply()).AddTo(_subscriptions);
        // A scene that was active before this host was built raises no further event for it, so it
        // is handled by hand.
        if (_scenes.ActiveScene is { } scene)
        {
            OnSceneActivated(scene);
        }
    }

    public void Tick()
    {
        if (_view != null && _screen.Overlay.CurrentValue != null)
        {
            // Rounds up, so 4.2 seconds left shows 5, and 0 appears only once no time remains.
            _view.SetCountdown((int)Math.Ceiling(_screen.RemainingSeconds));
        }
    }

    public void Dispose()
    {
        _scenes.SceneActivated -= OnSceneActivated;
        _subscriptions.Dispose();
    }

    private void OnSceneActivated(Scene scene)
    {
        // Dropped first, so that a failed placement doesn't leave the previous scene's view in
        // use.
        _view = null;
        try
        {
            var overlay = _layouts.Instantiate(ServicesViewComponents.AdOverlayLayout);
            scene.AddRoot(overlay);
            _view = overlay.GetComponent<IAdOverlayView>();
        }
        catch (Exception exception) when (exception is LayoutException or ArgumentException)
        {
            // Without its overlay the simulator still runs; adverts then show and close unseen.
            _logger.Error("[Ads] The advert overlay could not be placed in " + scene.Name, exception);
            return;
        }

        _view?.SetOnClose(_screen.Close);
        // The new view knows nothing of an advert or banner already showing, so it is brought up
        // to date at once.
        Apply();
    }

    private void Apply()
    {
        if (_view == null)
        {
            return;
        }

        _view.SetBannerVisible(_screen.BannerVisible.CurrentValue);
        switch (_screen.Overlay.CurrentValue)
        {
            case AdFormat.Rewarded:
                _view.ShowAdvert("Rewarded advert (simulated): watch to the end for the reward");
                // Sets the countdown together with the advert, without waiting for the next loop
                // tick.
                Tick();
                break;
            case AdFormat.Interstitial:
                _view.ShowAdvert("Advertisement (simulated)");
                Tick();
                break;
            default:
                // Also reached when the overlay value is null, meaning no advert is open.
                _view.HideAdvert();
                break;
        }
    }
}
