using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views.Exploration;
using MZ.Corvane.Views.Exploration.Inventory;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>
/// What a player of one case sees and can reach in the running story scene: the clues held, the riddles solved, the
/// open screen, the inventory cells, and the panels that wait over the screen. It reads the game's state to decide,
/// and acts only through taps and keys.
/// </summary>
internal sealed class LiveGame(SceneRun run, string storyId)
{
    private const int SettleFrames = 3;

    public SceneRun Run { get; } = run;

    public string StoryId { get; } = storyId;

    /// <summary>The last part of the story's id ("varden"), as file names use it.</summary>
    public string StoryName => NameOf(StoryId);

    public static string NameOf(string storyId) => storyId[(storyId.LastIndexOf('.') + 1)..];

    public IGameData Data => Run.Resolve<IGameDataRepository>().GetGameData();

    public IPlayerData Player => Run.Resolve<IPlayerData>();

    /// <summary>The screen the player stands on; null on the main menu (which keeps the last screen opened behind it).</summary>
    public IScreenEntity? Screen => Run.MainMenu.ActiveInHierarchy ? null : Run.Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue;

    /// <summary>The state picture the open screen shows, or null for its plain picture.</summary>
    public string? ScreenStateId => Run.Resolve<IOpenedScreenContainer>().CurrentScreenStateId;

    public IClueEntity? SelectedItem => Run.Resolve<ISelectedItemContainer>().Item.CurrentValue;

    public IRiddleEntity? OpenRiddle => Run.Resolve<IOpenedRiddleContainer>().OpenedRiddle.CurrentValue;

    public bool Holds(string? clueId) =>
        string.IsNullOrEmpty(clueId) || Player.Clues.Any(c => c.ClueId == clueId && (c.StoryId == StoryId || c.StoryId == null));

    public bool HoldsAll(IEnumerable<string> ids) => ids.All(id => Holds(id));

    public bool HoldsAny(IEnumerable<string> ids) => ids.Any(id => !string.IsNullOrEmpty(id) && Holds(id));

    /// <summary>Held now or found earlier (an item used up in a craft or on a spot leaves the inventory).</summary>
    public bool EverFound(string clueId) =>
        Holds(clueId) || Player.CollectedClues.Any(c => c.ClueId == clueId && (c.StoryId == StoryId || c.StoryId == null));

    public bool IsSolved(string riddleId) => Player.CompletedRiddles.Contains(riddleId);

    public IEnumerable<IScreenEntity> StoryScreens =>
        Data.Screens.Where(s => Data.Locations.Any(l => l.Name == s.Location && l.Story?.Id == StoryId));

    /// <summary>Lets the frames run, then taps away reactions and closes (by the back key, as its cross does) any
    /// panel that waits over the screen, until nothing waits.</summary>
    public void Settle()
    {
        Run.Frames(SettleFrames);
        IReactionEntity? last = null;
        var tapsOnIt = 0;
        for (var guard = 0; guard < 40; guard++)
        {
            // Popups first, since the character lines wait while one shows.
            if (ClosePopup())
            {
                continue;
            }

            if (Run.Resolve<IOpenedReactionContainer>().OpenedReaction.CurrentValue is { } reaction)
            {
                tapsOnIt = ReferenceEquals(reaction, last) ? tapsOnIt + 1 : 0;
                last = reaction;

                // A tap anywhere peels a layer; a line that taps do not close (the last one of the case) has its cross.
                var cross = Run.Scene.GetComponents<ReactionView>().Select(view => view.GameObject.Find("Card/Close"))
                    .FirstOrDefault(close => close is { ActiveInHierarchy: true });
                if (tapsOnIt >= 3 && cross != null)
                {
                    Run.Tap(cross);
                }
                else
                {
                    Run.Tap(new Vector2(Run.Runtime.Screen.Info.CurrentValue.Width / 2f, Run.Runtime.Screen.Info.CurrentValue.Height / 3f));
                }

                Run.Frames(2);
                continue;
            }

            if (Run.Scene.Find("Canvas/Shop") is { ActiveSelf: true })
            {
                throw new InvalidOperationException("The shop opened");
            }

            return;
        }

        throw new InvalidOperationException("Something stays open over the screen: " + (OpenPanel()?.GetType().Name ?? "the reaction " + Run.Resolve<IOpenedReactionContainer>().OpenedReaction.CurrentValue?.Id)
            + " on " + Screen?.Id);
    }

    /// <summary>Closes one popup that waits over the game as a player would, and says whether there was one: the day's
    /// reward collected with its button, an achievement's coins taken with the plain button, the rating dialog declined, any other panel closed
    /// by the back key (as its cross does).</summary>
    public bool ClosePopup()
    {
        if (Run.Scene.GetComponents<Views.Progress.Daily.DailyRewardPopupView>().FirstOrDefault(p => p.GameObject.ActiveInHierarchy) is { } daily)
        {
            Run.Tap(daily.GameObject.Find("Card/Collect")!);
        }
        else if (Run.Scene.Find("Canvas/RewardPopup") is { ActiveInHierarchy: true } reward)
        {
            Run.Tap(reward.Find("Card/GetButton")!);
        }
        else if (Run.Scene.Find("Canvas/RateAppDialog/Panes") is { ActiveInHierarchy: true } rating)
        {
            // No on each pane: a yes would start the system's browser or mail program.
            Run.Tap(rating.Children.First(pane => pane.ActiveSelf).Find("No")!);
        }
        else if (OpenPanel() != null)
        {
            Run.Press(Key.Escape);
        }
        else
        {
            return false;
        }

        Run.Frames(20);
        return true;
    }

    /// <summary>A popup panel open over the game (not the riddle window), or null.</summary>
    public IBackKeyClosableView? OpenPanel() =>
        Run.Scene.GetComponents<IBackKeyClosableView>().FirstOrDefault(panel => panel.IsOpen);

    /// <summary>The inventory cell that shows the item, or null when the item is not in the bar.</summary>
    public GameObject? Cell(string itemId) =>
        Run.Scene.GetComponents<ClueView>().FirstOrDefault(view => view.GameObject.ActiveInHierarchy && view.Entity?.Id == itemId)?.GameObject;

    /// <summary>The item's cell brought into sight as a player does, by the strip's arrows; null when the item is not
    /// in the bar.</summary>
    public GameObject? ShownCell(string itemId)
    {
        for (var page = 0; page < 40 && Cell(itemId) is { } cell; page++)
        {
            var pager = cell.GetComponentInParent<ClueListPager>();
            var viewport = pager?.ScrollRect?.ViewRect.GetWorldBounds();
            var bounds = cell.RectTransform.GetWorldBounds();
            if (pager == null || viewport is not { } view || (bounds.XMin >= view.XMin - 1f && bounds.XMax <= view.XMax + 1f))
            {
                return cell;
            }

            Run.Tap((bounds.XMin < view.XMin ? pager.Previous : pager.Next)!.GameObject);
            Run.Frames(20);
        }

        return Cell(itemId);
    }

    /// <summary>Makes the item the selected one by tapping its inventory cell; for null it leaves the selection as
    /// it is (the bar has no way to put an item back: leaving the screens does, and taps that need no item ignore
    /// the selection).</summary>
    public void Select(string? itemId)
    {
        if (string.IsNullOrEmpty(itemId))
        {
            return;
        }

        for (var attempt = 0; attempt < 2 && SelectedItem?.Id != itemId; attempt++)
        {
            var cell = ShownCell(itemId) ?? throw new InvalidOperationException($"The item {itemId} is not in the inventory bar");
            Run.Tap(cell);
            Run.Frames(2);
        }

        if (SelectedItem?.Id != itemId)
        {
            throw new InvalidOperationException($"Tapping the cell of {itemId} does not select it");
        }
    }

    /// <summary>Taps the area on the open screen at a cell that no other live area of the screen covers.</summary>
    public void TapArea(bool[,] area) => Run.Tap(ScreenAreas.FreePoint(area, Screen, this));
}
