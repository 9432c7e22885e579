using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>
/// Plays a case's route in the running story scene as a person would: it opens the places, walks to the screens,
/// taps the clue spots (with the item they need selected), crafts in the inventory, opens riddles from their
/// hotspots or items and solves them with their players. A find that follows from an earlier step by the game's own
/// rules needs no action; one that is still missing after its sources were tried fails with the step.
/// </summary>
internal sealed class CaseDriver
{
    private const string CriminalFound = "clue.common.criminal.found";
    private const int FindFrames = 30;
    private const int LateFindFrames = 420;
    private readonly LiveGame _game;
    private readonly ScreenNavigator _navigator;
    private readonly RiddleSolver _riddles;

    public CaseDriver(LiveGame game)
    {
        _game = game;
        _navigator = new ScreenNavigator(game);
        _riddles = new RiddleSolver(game, _navigator);
    }

    public void Do(RouteStep step)
    {
        _game.Settle();
        switch (step.Verb)
        {
            case "open":
                break;
            case "go":
                _navigator.GoTo(Screen(step.Id));
                break;
            case "solve":
                _riddles.Solve(step.Id);
                break;
            case "find" when step.Id == CriminalFound:
                new Accuser(_game).Accuse();
                Find(step.Id);
                break;
            case "find":
                Find(step.Id);
                break;
            default:
                throw new InvalidOperationException("Unknown route step " + step);
        }

        _game.Settle();
    }

    private void Find(string clueId)
    {
        if (Found(clueId))
        {
            return;
        }

        _game.Run.Frames(FindFrames);
        foreach (var source in Sources(clueId))
        {
            if (Found(clueId))
            {
                return;
            }

            source();
            _game.Settle();
        }

        // Some finds follow a while after what caused them (the cut picture turns whole after five seconds).
        _game.Run.Host.RunUntil(() => Found(clueId), LateFindFrames);
        if (!Found(clueId))
        {
            var spots = _game.StoryScreens.SelectMany(s => s.AreaClueHolders.Where(h => h.Clue?.Id == clueId && ScreenAreas.HasCells(h.Area))
                .Select(h => s.Id + " at " + ScreenAreas.FreePoint(h.Area, s, _game)));
            throw new InvalidOperationException($"find {clueId}: still not held on {_game.Screen?.Id ?? "the menu"} after every way the content gives it was tried (spots: {string.Join(", ", spots)}; selected {_game.SelectedItem?.Id ?? "none"}; paused {_game.Run.Resolve<MZ.Corvane.Logic.Exploration.Interfaces.IScreenPauseSystem>().IsPaused}, status {_game.Run.Resolve<MZ.Corvane.Logic.Core.Containers.IGameStatusContainer>().Status.CurrentValue}, under the pointer {_game.Run.Runtime.Events.HoveredObject})");
        }
    }

    /// <summary>The ways the content gives a clue, as actions: its spots, the moves that hand it out, the reactions
    /// whose showing finds it and the craft that makes it.</summary>
    private IEnumerable<Action> Sources(string clueId)
    {
        foreach (var screen in _game.StoryScreens)
        {
            foreach (var spot in screen.AreaClueHolders.Where(s => s.Clue?.Id == clueId && ScreenAreas.HasCells(s.Area)))
            {
                yield return () => TapSpot(screen, spot);
            }

            foreach (var move in screen.Transitions.Where(m => m.CluesOnTransition.Contains(clueId)))
            {
                yield return () =>
                {
                    _navigator.GoTo(screen);
                    _navigator.Take(move);
                };
            }

            foreach (var reaction in screen.Reactions.Where(r => r.OnShowClueId == clueId && ScreenAreas.HasCells(r.Area)))
            {
                yield return () =>
                {
                    _navigator.GoTo(screen);
                    _game.Select(reaction.NeedSelectedItem);
                    _game.TapArea(reaction.Area);
                };
            }
        }

        // A device the game keeps open (shown again when solved) gives more each time the case has taught more.
        foreach (var riddle in _game.StoryScreens.SelectMany(s => s.Riddles)
            .Where(r => r.ShowWhenComplete && (Pellorium.ContentTool.Checking.RiddleCatalog.Find(r.Id)?.Finds.Contains(clueId) ?? false)))
        {
            yield return () => _riddles.Solve(riddle.Id, again: true);
        }

        foreach (var rule in _game.Data.CraftRules.Where(r => r.ResultClueId == clueId))
        {
            yield return () => new InventoryCrafter(_game).Craft(rule);
        }
    }

    // A fake clue may leave nothing behind once the game has handed out what follows from it.
    private bool Found(string clueId)
    {
        if (_game.EverFound(clueId))
        {
            return true;
        }

        var clue = _game.Data.Clues.FirstOrDefault(c => c.Id == clueId && c.Story?.Id == _game.StoryId);
        var follows = clue == null ? [] : clue.AdditionalClues.Append(clue.AdditionalClue ?? "").Where(id => id.Length > 0).ToArray();
        return clue is { IsFake: true } && follows.Length > 0 && follows.All(_game.EverFound);
    }

    private void TapSpot(IScreenEntity screen, IAreaClueHolderEntity spot)
    {
        _navigator.GoTo(screen);
        _game.Select(string.IsNullOrEmpty(spot.Clue!.NeededSelectedItemId) ? null : spot.Clue.NeededSelectedItemId);
        _game.TapArea(spot.Area);
        _game.Run.Frames(FindFrames);
    }

    private IScreenEntity Screen(string id) =>
        _game.StoryScreens.FirstOrDefault(s => s.Id == id) ?? throw new InvalidOperationException("The route names the unknown screen " + id);
}
