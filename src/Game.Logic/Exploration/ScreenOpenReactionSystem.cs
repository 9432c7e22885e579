/*
 * Ties reactions flagged ShowOnScreenOpen to the screens that list them. The constructor does all
 * the setup: it finds the first screen listing each such reaction and subscribes to the current
 * screen, so the reaction goes to the show system when that screen becomes current. From then on
 * only the subscriptions act, and Dispose ends them together.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class ScreenOpenReactionSystem : IScreenOpenReactionSystem, IDisposable
{
    private readonly CompositeDisposable _subscriptions = new();

    public ScreenOpenReactionSystem(
        IGameDataRepository gameDataRepository,
        IPlayerData playerData,
        IOpenedScreenContainer openedScreenContainer,
        IShowReactionSystem showReactionSystem,
        IExceptionHandler exceptionHandler)
    {
        var gameData = gameDataRepository.GetGameData();
        foreach (var reaction in gameData.Reactions.Where(static reaction => reaction.ShowOnScreenOpen))
        {
            // Checked once, while subscribing. A single-show reaction used later keeps its
            // subscription, and Show turns it down by testing the same set.
            if (reaction.SingleShow && playerData.UsedReactions.Contains(reaction.Id))
            {
                continue;
            }

            var screen = gameData.Screens.FirstOrDefault(screen => screen.Reactions.Any(listed => listed.Id == reaction.Id));
            if (screen == null)
            {
                // The content check reports this; in play the line is skipped instead of failing the scene.
                exceptionHandler.Handle(new ArgumentException("Unable to find screen for '" + reaction.Id + "' reaction"));
                continue;
            }

            var screenId = screen.Id;
            var shown = reaction;
            // The property delivers its current value on subscribing, so a reaction of a screen
            // that is already open is shown from inside this constructor.
            openedScreenContainer.CurrentScreen
                .Where(current => current != null && current.Id == screenId)
                .Subscribe(_ => showReactionSystem.Show(shown))
                .AddTo(_subscriptions);
        }
    }

    public void Dispose() => _subscriptions.Dispose();
}
