using MZ.Corvane.Data.Models;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Input;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Opens a riddle as a player does (its hotspot on its screen, or the item that shows it), plays it with the
/// player for its kind and closes its window.</summary>
internal sealed class RiddleSolver(LiveGame game, ScreenNavigator navigator)
{
    private const int OpenFrames = 10;

    /// <summary>Solves the riddle; with <paramref name="again"/> a riddle shown again when solved is opened and played
    /// once more.</summary>
    public void Solve(string riddleId, bool again = false)
    {
        var riddle = game.Data.Riddles.FirstOrDefault(r => r.Id == riddleId)
            ?? game.StoryScreens.SelectMany(s => s.Riddles).FirstOrDefault(r => r.Id == riddleId)
            ?? throw new InvalidOperationException("The route names the unknown riddle " + riddleId);
        if (game.IsSolved(riddleId) && !(again && riddle.ShowWhenComplete))
        {
            return;
        }

        var player = RiddlePlayers.For(riddle) ?? throw new InvalidOperationException($"solve {riddleId}: no riddle player knows its kind ({riddle.Prefab})");
        Open(riddle, player.ItemToSelect(riddle));

        // Some riddles are solved by opening them once the case holds everything they ask.
        if (game.IsSolved(riddleId) && game.OpenRiddle == null && !again)
        {
            return;
        }

        if (game.OpenRiddle?.Id != riddleId)
        {
            throw new InvalidOperationException($"solve {riddleId}: its window did not open (on {game.Screen?.Id ?? "the menu"}, open: {game.OpenRiddle?.Id ?? "none"}, under the pointer {game.Run.Runtime.Events.HoveredObject})");
        }

        Shot(riddle, "open");
        player.Play(game.Run, RiddlePlayers.OpenLayout(game.Run, riddle), riddle);
        game.Run.Frames(OpenFrames);
        Shot(riddle, "played");
        if (!game.IsSolved(riddleId) && !player.NeverCompletes(riddle))
        {
            throw new InvalidOperationException($"solve {riddleId}: played, but not solved");
        }

        Close();
    }

    // The recorded window script keeps a picture of each riddle as it opens and as the player leaves it.
    private void Shot(IRiddleEntity riddle, string moment) =>
        game.Run.Recorder?.Screenshot($"{game.StoryName}/riddles/{riddle.Id}-{moment}.png");

    private void Open(IRiddleEntity riddle, string? inHand)
    {
        var screen = game.StoryScreens.FirstOrDefault(s => s.Riddles.Any(r => r.Id == riddle.Id && ScreenAreas.HasCells(r.Area)));
        var item = game.Data.Clues.FirstOrDefault(c => c.ShowRiddle == riddle.Id && game.Holds(c.Id));
        if (screen != null && (item == null || game.HoldsAll(screen.Riddles.First(r => r.Id == riddle.Id).NeededClueIds)))
        {
            var spot = screen.Riddles.First(r => r.Id == riddle.Id);
            navigator.GoTo(screen);
            game.Select(string.IsNullOrEmpty(spot.NeedSelectedClueId) ? inHand is { } hand && game.Holds(hand) ? hand : null : spot.NeedSelectedClueId);
            game.TapArea(spot.Area);
        }
        else if (item != null)
        {
            var cell = game.ShownCell(item.Id) ?? throw new InvalidOperationException($"solve {riddle.Id}: {item.Id} is not in the bar");
            game.Run.Tap(cell.Find("Info") ?? cell);
        }
        else
        {
            throw new InvalidOperationException($"solve {riddle.Id}: neither a hotspot nor a held item opens it");
        }

        game.Run.Frames(OpenFrames);
    }

    private void Close()
    {
        if (game.OpenRiddle == null)
        {
            return;
        }

        // A line the riddle brought up is read first, and a panel its reward opened (a new place) closed.
        DeviceInput.PeelLines(game.Run);
        for (var guard = 0; guard < 5 && game.ClosePopup(); guard++)
        {
            DeviceInput.PeelLines(game.Run);
        }

        var cross = game.Run.Scene.GetComponents<CloseRiddleContainerButton>().FirstOrDefault(b => b.GameObject.ActiveInHierarchy);
        if (cross != null)
        {
            game.Run.Tap(cross.GameObject);
            game.Run.Frames(OpenFrames);
        }

        if (game.OpenRiddle != null)
        {
            game.Run.Press(Key.Escape);
            game.Run.Frames(OpenFrames);
        }

        if (game.OpenRiddle is { } still)
        {
            throw new InvalidOperationException($"The window of {still.Id} does not close (its cross {cross?.GameObject.ToString() ?? "is missing"}, line {game.Run.Resolve<MZ.Corvane.Logic.Core.Containers.IOpenedReactionContainer>().OpenedReaction.CurrentValue?.Id ?? "none"}, under the pointer {game.Run.Runtime.Events.HoveredObject})");
        }
    }
}
