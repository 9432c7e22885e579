/*
 * Drives the riddle window through whole scenarios and checks what remains in the shared
 * recorders. Each test opens riddles through Open, solves them through Complete, or changes the
 * menu, then reads the open id, the player's solved list, the found clues and the presenter log.
 * Riddle A closes when solved and B stays open, so the choice between them decides whether a test
 * can still act on the window after completing. Order matters inside a test, because a solved
 * riddle refuses a second completion and the recorders keep adding up.
 */
using MZ.Corvane.Data.Definitions;

using R3;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class RiddleWindowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new test class instance for each test and each theory row, so every case
    /// starts with empty logs and fresh player data.
    /// </summary>
    private readonly RiddleWindow _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>What each path leaves: the open riddle, the solved list, the found clues and the presenter calls.</summary>
    public static TheoryData<string, string?, string[], string[], string[]> Paths => new()
    {
        // A right answer in a close-on-complete riddle: recorded, rewarded, closed (presenters disposed), moved.
        { "complete A while A is shown", null, ["riddle.a"], ["story.pellory.varden/clue.a"], ["keypad present riddle.a", "keypad dispose"] },
        // Without close-on-complete the window stays, in its solved look.
        { "complete B while B is shown", "riddle.b", ["riddle.b"], ["story.pellory.varden/clue.b"], ["keypad present riddle.b", "other present riddle.b"] },
        // A completion of another riddle (a skip elsewhere) leaves the shown close-on-complete riddle open.
        { "complete C while A is shown", "riddle.a", ["riddle.c"], [], ["keypad present riddle.a"] },
        // A missing layout is reported and the value is empty again, so the riddle can be opened again.
        { "open the riddle without a layout", null, [], [], [] },
        // A reward id that names nothing in the story: nothing recorded, nothing found, the window stays.
        { "complete the riddle with a bad reward", "riddle.badreward", [], [], [] },
        // Opening while another riddle is shown closes and disposes the old one first.
        { "open B while A is shown", "riddle.b", [], [], ["keypad present riddle.a", "keypad dispose", "keypad present riddle.b", "other present riddle.b"] },
    };

    /// <summary>
    /// The path text is both the row's label and the key of the switch. It must match a case
    /// exactly, since there is no default and an unmatched name would run no steps at all.
    /// </summary>
    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_path_leaves_the_window_and_the_player_data_as_expected(
        string path, string? openAfter, string[] completed, string[] found, string[] calls)
    {
        switch (path)
        {
            case "complete A while A is shown":
                _w.Open.Open(RiddleWindow.A);
                _w.Complete.Complete(RiddleWindow.A);
                break;
            case "complete B while B is shown":
                _w.Open.Open(RiddleWindow.B);
                _w.Complete.Complete(RiddleWindow.B);
                break;
            case "complete C while A is shown":
                _w.Open.Open(RiddleWindow.A);
                _w.Complete.Complete(RiddleWindow.C);
                break;
            case "open the riddle without a layout":
                _w.Open.Open(RiddleWindow.Missing);
                break;
            case "complete the riddle with a bad reward":
                _w.Open.Open(RiddleWindow.BadReward);
                // The refusal is checked here because this is the one path whose return value
                // matters; the shared assertions below see only the state left behind.
                Assert.False(_w.Complete.Complete(RiddleWindow.BadReward));
                break;
            case "open B while A is shown":
                _w.Open.Open(RiddleWindow.A);
                _w.Open.Open(RiddleWindow.B);
                break;
        }

        Assert.Equal(openAfter, _w.OpenId);
        // The view must be active exactly when a riddle is open, so no separate column is needed
        // for it.
        Assert.Equal(openAfter != null, _w.View.Active);
        Assert.Equal(completed, _w.Player.CompletedRiddles);
        Assert.Equal(found, _w.Finds.Found);
        // The log is compared whole and in order, so an extra, missing or swapped presenter call
        // fails the row.
        Assert.Equal(calls, _w.Log);
    }

    [Fact]
    public void A_right_answer_plays_right_records_rewards_closes_then_reports_moves_sounds_and_saves_once()
    {
        var order = new List<string>();
        // Subscribing delivers the current value at once, and nothing is open yet, which is why
        // the expected list starts with "closed" before the open and the close.
        _w.Opened.OpenedRiddle.Subscribe(riddle => order.Add(riddle == null ? "closed" : "open"));
        _w.Open.Open(RiddleWindow.A);

        Assert.True(_w.Complete.Complete(RiddleWindow.A));

        Assert.Equal([true], _w.Feedback.Answers);
        // This list holds the open and close sequence alone; feedback, analytics, moves, sounds
        // and saves are each checked in their own recorder.
        Assert.Equal(["closed", "open", "closed"], order);
        Assert.Equal(["open riddle.a", "complete riddle.a"], _w.Analytics.Events);
        Assert.Equal(["Art.0009"], _w.Screens.Moves);
        Assert.Equal([SoundType.RiddleCompleted], _w.Sound.Played);
        Assert.Equal(1, _w.Saves.Count);
    }

    [Fact]
    public void Completing_twice_changes_nothing_the_second_time()
    {
        // B stays open after it is solved, so the second call is refused for being solved already
        // and not because the window has closed.
        _w.Open.Open(RiddleWindow.B);
        _w.Complete.Complete(RiddleWindow.B);

        Assert.False(_w.Complete.Complete(RiddleWindow.B));

        Assert.Equal([true], _w.Feedback.Answers);
        Assert.Equal(["riddle.b"], _w.Player.CompletedRiddles);
        Assert.Equal(1, _w.Saves.Count);
    }

    [Fact]
    public void A_missing_layout_is_reported_with_the_riddle_and_nothing_of_the_opening_happens()
    {
        _w.Open.Open(RiddleWindow.Missing);

        var error = Assert.Single(_w.Errors.Messages);
        Assert.Contains("riddle.missing", error, StringComparison.Ordinal);
        Assert.Contains("Prefabs/Riddles/Nope/Nope", error, StringComparison.Ordinal);
        // No "open" event may be logged for a failed opening, so the analytics call has to depend
        // on the layout having loaded.
        Assert.Empty(_w.Analytics.Events);

        // Adding the layout and opening the same riddle again shows that the failed attempt left
        // no state that blocks a retry.
        _w.View.Layouts["Prefabs/Riddles/Nope/Nope"] = () => new FakeRiddleObject();
        _w.Open.Open(RiddleWindow.Missing);
        Assert.Equal("riddle.missing", _w.OpenId);
    }

    [Fact]
    public void A_bad_reward_id_is_logged_with_the_riddle_and_the_story()
    {
        _w.Open.Open(RiddleWindow.BadReward);
        _w.Complete.Complete(RiddleWindow.BadReward);

        var error = Assert.Single(_w.Errors.Messages);
        Assert.Contains("riddle.badreward", error, StringComparison.Ordinal);
        Assert.Contains("clue.nowhere", error, StringComparison.Ordinal);
        // No answer feedback and no save means the reward ids are checked before completing has
        // any effect.
        Assert.Empty(_w.Feedback.Answers);
        Assert.Equal(0, _w.Saves.Count);
    }

    [Fact]
    public void A_presenter_that_completes_its_close_on_complete_riddle_inside_present_stops_the_presenting_loop()
    {
        // A second window is built because the late presenter has to serve A, and the shared one
        // was created without late ids.
        using var window = new RiddleWindow(RiddleWindow.A.Id);
        // Completing inside Present closes the riddle while the window is still going through its
        // presenters, since A closes when solved.
        window.Keypad.OnPresent = riddle => window.Complete.Complete(riddle);

        window.Open.Open(RiddleWindow.A);

        Assert.Null(window.OpenId);
        // "late" is disposed without having been presented: the close reaches it, but the loop
        // must stop before its turn. "other" is absent because it does not serve A.
        Assert.Equal(["keypad present riddle.a", "keypad dispose", "late dispose"], window.Log);
        Assert.Equal(["riddle.a"], window.Player.CompletedRiddles);
    }

    [Fact]
    public void Any_menu_change_closes_the_open_riddle_and_closing_twice_does_nothing()
    {
        _w.Open.Open(RiddleWindow.B);
        // The first menu change closes the riddle. The second one and the explicit Close then find
        // nothing open, so each presenter is disposed once.
        _w.Menus.OpenMenu(2);
        _w.Menus.OpenMenu(3);
        _w.Open.Close();

        Assert.Null(_w.OpenId);
        Assert.False(_w.View.Active);
        Assert.Equal(["keypad present riddle.b", "other present riddle.b", "keypad dispose", "other dispose"], _w.Log);
    }

    [Fact]
    public void The_layout_sits_at_index_1_in_the_second_story_and_0_elsewhere()
    {
        _w.Open.Open(RiddleWindow.B);
        Assert.Equal(0, _w.View.Current!.SiblingIndex);
        _w.Open.Close();

        // The story is swapped between two openings of the same riddle, so the index must be
        // worked out at each opening and not kept from the first.
        _w.Stories.Main = new Data.Models.StoryEntity { Id = StoryConstants.HarwenStory };
        _w.Open.Open(RiddleWindow.B);
        Assert.Equal(1, _w.View.Current!.SiblingIndex);
    }

    [Fact]
    public void Closing_a_solved_riddle_asks_for_the_interstitial_only_where_the_placement_allows_it()
    {
        _w.Open.Open(RiddleWindow.B);
        _w.Complete.Complete(RiddleWindow.B);
        _w.Open.Close();
        Assert.Empty(_w.Ads.Shown);

        _w.Ads.Enabled = true;
        // The id is taken out of the solved list because Complete refuses a solved riddle, and the
        // second round needs a real completion before its close.
        _w.Player.CompletedRiddles.Remove(RiddleWindow.B.Id);
        _w.Open.Open(RiddleWindow.B);
        _w.Complete.Complete(RiddleWindow.B);
        _w.Open.Close();
        // The recorder was empty after the first round, so this one entry comes from the close
        // made with the placement enabled.
        Assert.Equal(["Complete Riddle"], _w.Ads.Shown);
    }
}
