/*
 * Turns each opened screen into a list of effect names and brings the effect containers in line
 * with it. The constructor subscribes to the current screen and passes each non-null one to
 * Present, which can also be called directly. Present builds the list from the location's default
 * effect and the screen's custom effects, then clears and fills each container. Dispose ends the
 * subscription only; effects already in the containers are left there.
 */
using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

/// <summary>
/// Keeps the effects the current screen wants: its location's default effect (unless the screen turns it off) and
/// its own effects, without duplicates; effects it no longer wants go. A screen whose location names nothing is
/// drawn without the default effect, and that is logged once per screen.
/// </summary>
internal sealed class ScreenEffectPresenter : IScreenEffectPresenter, IDisposable
{
    public const string ResourcePathTemplate = "Prefabs/ScreenEffects/{0}";

    private readonly IScreenEffectViewContainer[] _containers;
    private readonly IGameDataRepository _gameDataRepository;
    private readonly IMzLogger _logger;
    /// <summary>
    /// Ids of screens whose missing location has been logged; it lives as long as the presenter.
    /// </summary>
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    private readonly IDisposable _subscription;

    public ScreenEffectPresenter(
        IScreenEffectViewContainer[] containers,
        IGameDataRepository gameDataRepository,
        IOpenedScreenContainer openedScreenContainer,
        IMzLogger logger)
    {
        ArgumentNullException.ThrowIfNull(openedScreenContainer);
        _containers = containers.ToArray();
        _gameDataRepository = gameDataRepository;
        _logger = logger;
        // Subscribed last, because a value delivered during Subscribe runs Present, which reads
        // the fields set above. A null screen leaves the present effects untouched.
        _subscription = openedScreenContainer.CurrentScreen.Subscribe(this, static (screen, presenter) =>
        {
            if (screen != null)
            {
                presenter.Present(screen);
            }
        });
    }

    public void Present(IScreenEntity screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        var wanted = new List<string>();
        var location = _gameDataRepository.GetGameData().Locations.FirstOrDefault(candidate => candidate.Name == screen.Location);
        if (location == null)
        {
            // Add returns false for an id already in the set, so drawing the same screen again
            // logs nothing.
            if (_reported.Add(screen.Id))
            {
                _logger.Error($"Screen '{screen.Id}' names the location '{screen.Location}', which the game data lacks; drawn without its default effect");
            }
        }
        else if (!screen.DisableLocationEffect && !string.IsNullOrEmpty(location.DefaultEffect))
        {
            wanted.Add(location.DefaultEffect);
        }

        // The filter runs lazily, one name per turn of the loop, so Contains also sees names added
        // by earlier turns. With the default "fog" and the custom names "fog", "", "rain", "rain",
        // the list ends as "fog", "rain".
        foreach (var effect in screen.CustomEffects.Where(name => !string.IsNullOrEmpty(name) && !wanted.Contains(name)))
        {
            wanted.Add(effect);
        }

        foreach (var container in _containers)
        {
            if (wanted.Count == 0)
            {
                container.Clear();
                continue;
            }

            // Unwanted effects go before the wanted ones are requested. The container is asked for
            // each wanted name on every call, including names it was given for the screen before.
            container.ClearUnavailable(wanted);
            foreach (var name in wanted)
            {
                container.InstantiateEffect(name, string.Format(CultureInfo.InvariantCulture, ResourcePathTemplate, name));
            }
        }
    }

    public void Dispose() => _subscription.Dispose();
}
