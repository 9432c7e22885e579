/*
 * Drives a SceneRun by forcing clues through IFindClueSystem and tapping scene objects, then
 * compares what the views show with what the player data and storage hold. The constructor opens
 * case one before each test, and xUnit creates a new instance per test, so progress does not carry
 * over. Clues have to be found before the Suspects tab is tapped, because the tests read the
 * badge, the rows and the accuse entry that result from them.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Case one's Suspects tab and its ending, played through the real input from a prepared state.</summary>
public sealed class AccusationSceneTests : IDisposable
{
    private const string Page = "Canvas/MainMenuSuspects/Suspects";
    private const string Accusation = "Canvas/Accusation";
    private readonly SceneRun _run = new();

    public AccusationSceneTests()
    {
        _run.OpenCaseOne();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Opened_suspects_light_the_tab_badge_fill_the_rows_in_opening_order_and_a_row_opens_its_card_with_the_held_pieces()
    {
        var find = Resolve<IFindClueSystem>();
        // The order matters, since the rows are expected in the order in which these clues open
        // the suspects.
        foreach (var clue in new[] { "clue.teachers.seating", "clue.art.hairclip", "clue.photo.21", "clue.photo.23" })
        {
            find.ForceFindClue(clue);
        }

        var tabBadge = _run.MainMenu.Find("Tabs/SuspectsTab/Badge")!;
        Assert.True(tabBadge.ActiveSelf);
        _run.Tap(_run.MainMenu.Find("Tabs/SuspectsTab")!);
        // Opening the tab clears the tab's badge only; a row keeps its own until that row is
        // tapped.
        Assert.False(tabBadge.ActiveSelf);
        // The list has six fixed rows. Four clues open just two suspects here, so the other rows
        // stay inactive with an empty SuspectId.
        var rows = Enumerable.Range(1, 6).Select(i => _run.Find($"{Page}/List/Row{i}")).ToArray();
        Assert.Equal(["suspect.price", "suspect.jess", "", "", "", ""], rows.Select(r => Row(r).SuspectId));
        Assert.Equal([true, true, false, false, false, false], rows.Select(r => r.ActiveSelf));
        Assert.Equal("Leonard Price", Text(rows[0].Find("Name")!));
        Assert.True(rows[0].Find("Badge")!.ActiveSelf);

        _run.Tap(rows[0]);

        Assert.False(rows[0].Find("Badge")!.ActiveSelf);
        var card = _run.Find($"{Page}/Details");
        Assert.True(card.ActiveInHierarchy);
        Assert.False(_run.Find($"{Page}/List").ActiveSelf);
        // Avatar parts whose piece is not held have a null sprite: here 0 and 2 are filled, 1 and
        // 3 are not.
        Assert.Equal(
            ["Sprites/Suspects/suspect.price/0", null, "Sprites/Suspects/suspect.price/2", null],
            Enumerable.Range(0, 4).Select(i => card.Find($"Avatar/Part{i}")!.GetComponent<Image>()!.Sprite));
        // A line break appears only if the card lists more than one line of clues.
        Assert.Contains("\r\n", Text(card.Find("Clues")!), StringComparison.Ordinal);

        _run.Tap(card.Find("Back")!);
        Assert.True(_run.Find($"{Page}/List").ActiveSelf);
        Assert.False(card.ActiveSelf);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void A_wrong_then_a_right_accusation_counts_both_and_closing_the_right_one_shows_the_final_document()
    {
        var find = Resolve<IFindClueSystem>();
        // With these two clues the accuse entry is active once the tab is open.
        find.ForceFindClue("clue.teachers.seating");
        find.ForceFindClue("clue.teacher.picture.cutted");
        _run.Tap(_run.MainMenu.Find("Tabs/SuspectsTab")!);
        var entry = _run.Find($"{Page}/List/Accuse");
        Assert.True(entry.ActiveSelf);

        _run.Tap(entry);
        Assert.True(_run.Find(Accusation).ActiveSelf);
        var accuse = _run.Find(Accusation + "/Panel/Accuse").GetComponent<Button>()!;
        // The button stays disabled until a candidate is picked, so the tap on Candidate2 has to
        // come first.
        Assert.False(accuse.Interactable);

        _run.Tap(_run.Find(Accusation + "/Panel/Candidate2"));
        _run.Tap(accuse.GameObject);
        var wrong = _run.Find(Accusation + "/WrongDecision");
        Assert.True(wrong.ActiveSelf);
        Assert.StartsWith("Jess", Text(wrong.Find("Card/Body")!), StringComparison.Ordinal);
        var close = wrong.Find("Card/Close")!;
        // Tapped at once, the close button does nothing; the same tap works after 130 frames. The
        // waits below must therefore outlast that delay, or the decision card stays open and the
        // later steps fail.
        _run.Tap(close);
        Assert.True(wrong.ActiveSelf);
        _run.Frames(130);
        _run.Tap(close);
        Assert.False(wrong.ActiveSelf);

        _run.Tap(_run.Find(Accusation + "/Panel/Candidate6"));
        _run.Tap(accuse.GameObject);
        var right = _run.Find(Accusation + "/RightDecision");
        Assert.True(right.ActiveSelf);
        _run.Frames(130);
        _run.Tap(right.Find("Card/Close")!);
        // Gives the closing accusation a few frames to hand over to the document.
        _run.Frames(3);

        Assert.False(_run.Find(Accusation).ActiveSelf);
        var document = _run.Find($"{Page}/Documents");
        // ActiveInHierarchy also requires the parents to be active, so this proves the Suspects
        // page is showing and not just that the document is switched on.
        Assert.True(document.ActiveInHierarchy);
        Assert.Equal("Case closed: the truth", Text(document.Find("Title")!));
        var player = Resolve<IPlayerData>();
        Assert.Contains(player.Clues, c => c.ClueId == "clue.common.criminal.found" && c.StoryId == StoryConstants.VardenStory);
        // The wrong attempt and the right one both count, hence 2.
        Assert.Equal(2, player.StoriesData[StoryConstants.VardenStory].SelectMurdererAttempt);
        Assert.False(entry.ActiveSelf);
        // Lets the save reach storage before its text is searched; the assertions above read the
        // player data in memory.
        _run.Frames(40);
        Assert.Contains("clue.common.criminal.found", Resolve<IKeyValueStorage>().GetString(SaveConstants.PlayerDataKey), StringComparison.Ordinal);
        Assert.Empty(_run.Errors());
    }

    private static Presentation.Progress.Interfaces.ISuspectListElement Row(GameObject row) =>
        row.GetComponent<Presentation.Progress.Interfaces.ISuspectListElement>()!;

    private static string Text(GameObject target) => target.GetComponent<Text>()!.Value;

    /// <summary>
    /// Looks in the container of the scene that is active at the time of the call, so it needs a
    /// loaded scene whose context is a SceneContext.
    /// </summary>
    private T Resolve<T>() => (T)((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container.Resolve(typeof(T));
}
