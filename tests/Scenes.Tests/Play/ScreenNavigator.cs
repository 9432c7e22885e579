/*
 * Drives the running game from whatever is open to a wanted screen, using only taps and the Escape
 * key. GoTo settles the game, asks PathFrom for the shortest route open now, and hands its first
 * move to Take, then plans again from where the game really stands. When no route exists it goes
 * through EnterLocation, which returns to the main menu and starts the target's place. Nothing is
 * remembered between hops: the open screen and the held clues are read afresh from the game.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Views.Exploration;
using MZ.Corvane.Views.Shell;
using Pellorium.Engine.Input;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>
/// Walks the player to a screen: along the moves the open screen offers now (tapping their areas or side arrows),
/// or through the main menu's places when the screen lies in another place.
/// </summary>
internal sealed class ScreenNavigator(LiveGame game)
{
    /// <summary>
    /// Frames run after Escape, a place row or a move, before the open screen is read again.
    /// </summary>
    private const int MoveFrames = 40;

    public void GoTo(IScreenEntity target)
    {
        for (var hop = 0; hop < 40; hop++)
        {
            game.Settle();
            var here = game.Screen;
            if (here?.Id == target.Id)
            {
                return;
            }

            var path = here == null ? null : PathFrom(here, target);
            if (path == null || path.Count == 0)
            {
                // The place may open on the target itself. PathFrom would then give an empty list,
                // not null, so the check below must come before path[0] is read.
                EnterLocation(target.Location);
                if (game.Screen?.Id == target.Id)
                {
                    return;
                }

                path = game.Screen == null ? null : PathFrom(game.Screen, target);
                if (path == null)
                {
                    throw new InvalidOperationException($"No way from {game.Screen?.Id ?? "the menu"} to {target.Id} with what is held");
                }
            }

            // Only the first move is used; the rest is planned again, since a hop can change the
            // screen or what is held.
            Take(path[0]);
        }

        throw new InvalidOperationException("Still not on " + target.Id + " after 40 moves; on " + game.Screen?.Id);
    }

    /// <summary>Leaves the open screen for the main menu and starts the place from its row in the places list.</summary>
    public void EnterLocation(string location)
    {
        ToMainMenu();
        // The tab comes first, because the lookup below accepts only rows active in the hierarchy.
        game.Run.Tap(game.Run.MainMenu.Find("Tabs/PlacesTab")!);
        var row = game.Run.Scene.GetComponents<StartGameButton>()
            .FirstOrDefault(button => button.GameObject.ActiveInHierarchy && button.Location == location)
            ?? throw new InvalidOperationException("No row for the place " + location + " in the places list");
        game.Run.Tap(row.GameObject);
        game.Run.Frames(MoveFrames);
        game.Settle();
        if (game.Screen?.Location != location)
        {
            throw new InvalidOperationException($"The row of {location} did not open it (on {game.Screen?.Id ?? "the menu"})");
        }
    }

    /// <summary>Back to the main menu from a screen (on the main menu the back key would leave the case).</summary>
    public void ToMainMenu()
    {
        if (!game.Run.MainMenu.ActiveInHierarchy)
        {
            game.Run.Press(Key.Escape);
            game.Run.Frames(MoveFrames);
        }
    }

    public void Take(IScreenTransitionEntity move)
    {
        game.Select(string.IsNullOrEmpty(move.NeedSelectedItem) ? null : move.NeedSelectedItem);
        if (ScreenAreas.HasCells(move.Area))
        {
            game.TapArea(move.Area);
        }
        else
        {
            // The first flag set wins, so a move with both TopSide and RightSide uses the top
            // arrow. Left is the fallback without a check of its flag; Open has already refused
            // moves with neither a cell nor a side.
            var side = move.TopSide ? SideScreenButtonType.Top : move.RightSide ? SideScreenButtonType.Right
                : move.BottomSide ? SideScreenButtonType.Bottom : SideScreenButtonType.Left;
            var arrow = game.Run.Scene.GetComponents<SideScreenButton>()
                .FirstOrDefault(button => button.GameObject.ActiveInHierarchy && button.Side == side)
                ?? throw new InvalidOperationException($"No {side} arrow on {game.Screen?.Id} for the move to {move.ScreenId}");
            game.Run.Tap(arrow.GameObject);
        }

        game.Run.Frames(MoveFrames);
    }

    /// <summary>The moves from one screen to another that what is held allows now, shortest first; null when none.</summary>
    public List<IScreenTransitionEntity>? PathFrom(IScreenEntity from, IScreenEntity to)
    {
        var screens = game.StoryScreens.ToDictionary(s => s.Id, StringComparer.Ordinal);
        // Maps each reached screen to the one before it and the move between. The start never gets
        // an entry, as it is already in seen, so the walk back ends there.
        var cameBy = new Dictionary<string, (string From, IScreenTransitionEntity Move)>(StringComparer.Ordinal);
        var queue = new Queue<string>([from.Id]);
        var seen = new HashSet<string>(StringComparer.Ordinal) { from.Id };
        while (queue.Count > 0)
        {
            var id = queue.Dequeue();
            if (id == to.Id)
            {
                var path = new List<IScreenTransitionEntity>();
                // Walks back from the target. For A to B to C it inserts the move into C, then
                // puts the move into B in front of it, giving travel order.
                for (var at = id; at != from.Id; at = cameBy[at].From)
                {
                    path.Insert(0, cameBy[at].Move);
                }

                return path;
            }

            foreach (var move in screens.TryGetValue(id, out var screen) ? screen.Transitions : [])
            {
                // seen.Add stands last so that a closed move does not mark its screen, which
                // another open move may still reach.
                if (move.ScreenId != null && Open(move) && seen.Add(move.ScreenId))
                {
                    cameBy[move.ScreenId] = (id, move);
                    queue.Enqueue(move.ScreenId);
                }
            }
        }

        return null;
    }

    /// <summary>
    /// Judged by what is held now; clues that would be picked up along the way do not count.
    /// </summary>
    private bool Open(IScreenTransitionEntity move) =>
        game.HoldsAll(move.NeededClueIds) && !game.HoldsAny(move.ExcludeClueIds)
        && (string.IsNullOrEmpty(move.NeedSelectedItem) || game.Holds(move.NeedSelectedItem))
        && (ScreenAreas.HasCells(move.Area) || move.TopSide || move.RightSide || move.BottomSide || move.LeftSide);
}
