/*
 * Plays the locker keypad with taps and key presses and checks the outcome in the scene's objects,
 * the player's data and the stored save. The constructor walks from the launcher to screen
 * Art.0001, where the locker's hotspot lies, and OpenLocker relies on that screen being current.
 * From there one test enters the right code and the other a wrong one followed by Escape.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Input;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>A keypad riddle of case one played through the real input path: its hotspot, its keys, Escape.</summary>
public sealed class RiddleSceneTests : IDisposable
{
    private const string Window = "Canvas/RiddleWindow";
    private const string Keys = Window + "/Riddle_AlexLocker/Device/Keypad/Keys/";
    private const string Riddle = "riddle.alex_locker.password";
    private readonly SceneRun _run = new();

    public RiddleSceneTests()
    {
        _run.OpenCaseOne();
        _run.Tap(_run.Find("Canvas/MainMenu/Tabs/PlacesTab"));
        _run.Tap(_run.Find("Canvas/MainMenu/Pages/Places/Place1"));
        _run.Frames(30);
        // Taps away a character reaction left open on arrival and asserts that it is gone before
        // the arrow is used.
        _run.PeelReaction();
        _run.Tap(_run.Find("Canvas/Screens/BottomArrow"));
        _run.Frames(30);
        Assert.Equal("Art.0001", Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue?.Id);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_locker_keypad_opens_from_its_hotspot_and_the_right_code_records_rewards_saves_closes_and_moves()
    {
        OpenLocker();
        // The open lamp is off before any key is pressed, so the layout starts in its unsolved
        // look.
        Assert.False(_run.Find(Window + "/Riddle_AlexLocker/Device/Lamp/Open").ActiveSelf);

        // Enters 1240 digit by digit; Enter then submits it.
        foreach (var key in new[] { "Key1", "Key2", "Key4", "Key0", "Enter" })
        {
            _run.Tap(_run.Find(Keys + key));
        }

        var player = Resolve<IPlayerData>();
        Assert.Contains(Riddle, player.CompletedRiddles);
        Assert.Contains(player.Clues, clue => clue.ClueId == "clue.art.alex_locker_open" && clue.StoryId == StoryConstants.VardenStory);
        // The window, the feedback and the opened riddle are checked straight after the last tap,
        // while the move to Art.0009 needs the frames run below.
        Assert.False(_run.Find(Window).ActiveSelf);
        Assert.True(_run.Find("Canvas/RiddleFeedback/Right").ActiveSelf);
        Assert.Null(Resolve<IOpenedRiddleContainer>().OpenedRiddle.CurrentValue);
        _run.Frames(31);
        Assert.Equal("Art.0009", Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue?.Id);
        // Reads the stored text rather than the live player data, which shows that solving also
        // wrote the save.
        var saved = Resolve<IKeyValueStorage>().GetString(SaveConstants.PlayerDataKey);
        Assert.Contains(Riddle, saved, StringComparison.Ordinal);
        Assert.Contains("clue.art.alex_locker_open", saved, StringComparison.Ordinal);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void A_wrong_code_clears_the_display_and_escape_closes_the_riddle_but_stays_on_the_screen()
    {
        OpenLocker();
        foreach (var key in new[] { "Key9", "Key9", "Key9", "Key9", "Enter" })
        {
            _run.Tap(_run.Find(Keys + key));
        }

        // The wrong code empties the display but leaves the riddle open, which is why Escape still
        // has something to close.
        Assert.Equal(string.Empty, _run.Find(Window + "/Riddle_AlexLocker/Device/Keypad/Display/Label").GetComponent<Pellorium.Engine.Ui.Text>()!.Value);
        Assert.True(_run.Find("Canvas/RiddleFeedback/Wrong").ActiveSelf);
        Assert.DoesNotContain(Riddle, Resolve<IPlayerData>().CompletedRiddles);

        _run.Press(Key.Escape);

        Assert.False(_run.Find(Window).ActiveSelf);
        Assert.True(_run.Find("Canvas/Screens").ActiveSelf);
        Assert.Equal("Art.0001", Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue?.Id);
    }

    /// <summary>
    /// Taps the middle of the riddle's own area instead of a fixed point. Single throws if the
    /// current screen does not hold exactly one riddle with this id.
    /// </summary>
    private void OpenLocker()
    {
        var screen = Resolve<IOpenedScreenContainer>().CurrentScreen.CurrentValue!;
        var riddle = screen.Riddles.Single(r => r.Id == Riddle);
        _run.Tap(ExplorationSceneTests.ScreenPositionOf(riddle.Area));
        Assert.True(_run.Find(Window).ActiveSelf);
        Assert.Equal(Riddle, Resolve<IOpenedRiddleContainer>().OpenedRiddle.CurrentValue?.Id);
    }

    /// <summary>
    /// Asks the active scene's container on each call, so the result belongs to the scene open at
    /// that moment.
    /// </summary>
    private T Resolve<T>() => (T)((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container.Resolve(typeof(T));
}
