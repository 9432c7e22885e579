using Pellorium.Engine.Animation;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Platform;

namespace MZ.Corvane.Views.Core;

/// <summary>
/// The engine services that scene components of the game use. Components are created by the layout registry,
/// which exists before the runtime's services, so the composition attaches them here once the runtime stands and
/// the components read them when they first need them.
/// </summary>
public sealed class ViewServices
{
    private TweenManager? _tweens;
    private ILogger? _logger;
    private LayoutLibrary? _layouts;
    private IScreen? _screen;

    /// <exception cref="InvalidOperationException">Read before <see cref="Attach"/>.</exception>
    public TweenManager Tweens => _tweens ?? throw new InvalidOperationException("View services are not attached yet");

    /// <exception cref="InvalidOperationException">Read before <see cref="Attach"/>.</exception>
    public ILogger Logger => _logger ?? throw new InvalidOperationException("View services are not attached yet");

    /// <exception cref="InvalidOperationException">Read before <see cref="Attach"/>.</exception>
    public LayoutLibrary Layouts => _layouts ?? throw new InvalidOperationException("View services are not attached yet");

    /// <exception cref="InvalidOperationException">Read before <see cref="Attach"/>.</exception>
    public IScreen Screen => _screen ?? throw new InvalidOperationException("View services are not attached yet");

    public void Attach(TweenManager tweens, ILogger logger, LayoutLibrary layouts, IScreen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        _screen = screen;
        ArgumentNullException.ThrowIfNull(tweens);
        ArgumentNullException.ThrowIfNull(logger);
        ArgumentNullException.ThrowIfNull(layouts);
        _tweens = tweens;
        _logger = logger;
        _layouts = layouts;
    }
}
