/*
 * Drives two riddles that are answered by typing, from opening the window to the stored player
 * data. The constructor opens case one and goes through the places tab to the first place, so the
 * tests start inside a location. Open brings a riddle up through the game's own system, and
 * TypeInto sends text and Enter through the input layer. The tests then compare what the window
 * shows with the clues, completed riddles and values kept in the player data.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Input;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Typed riddles of case one opened through the window's contract and typed on the real keyboard input.</summary>
public sealed class TypedRiddleSceneTests : IDisposable
{
    private const string Window = "Canvas/RiddleWindow";
    private readonly SceneRun _run = new();

    public TypedRiddleSceneTests()
    {
        _run.OpenCaseOne();
        _run.Tap(_run.Find("Canvas/MainMenu/Tabs/PlacesTab"));
        _run.Tap(_run.Find("Canvas/MainMenu/Pages/Places/Place1"));
        // Gives the scene time to settle after the taps before a riddle is opened.
        _run.Frames(30);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_morse_note_answers_wrong_then_right_in_any_letter_case_and_shows_the_answer_locked()
    {
        Open("riddle.morse");
        var field = Window + "/Riddle_Morse/Device/Field";

        TypeInto(field, "lamp");
        Assert.True(_run.Find("Canvas/RiddleFeedback/Wrong").ActiveSelf);
        Assert.Equal("lamp", Resolve<IPlayerData>().MorseValue);

        // Empties what the wrong try left, so the second word is not typed onto the first; the
        // field raises no change event for it.
        _run.Find(field).GetComponent<InputField>()!.SetTextWithoutNotify(string.Empty);
        TypeInto(field, "limp");

        Assert.Contains("riddle.morse", Resolve<IPlayerData>().CompletedRiddles);
        // A right answer is stored in capitals although it was typed as "limp", while the wrong
        // "lamp" above was kept as typed.
        Assert.Equal("LIMP", Resolve<IPlayerData>().MorseValue);
        Assert.False(_run.Find(Window).ActiveSelf);
        Assert.Empty(Errors());
    }

    [Fact]
    public void Alex_computer_logs_in_with_its_password_and_a_known_search_lights_its_result()
    {
        Open("riddle.alexcomputer");
        var monitor = Window + "/Riddle_AlexComputer/Monitor/";
        Assert.True(_run.Find(monitor + "LoginScreen").ActiveSelf);

        TypeInto(monitor + "LoginScreen/Login", "owlatdusk");

        Assert.True(_run.Find(monitor + "ResultsPage").ActiveSelf);
        Assert.Contains(Resolve<IPlayerData>().Clues, clue => clue.ClueId == "clue.alex.computer.password.complete");
        // The result is present from login but cannot be pressed until a matching search has been
        // entered, as the second check shows.
        Assert.False(_run.Find(monitor + "ResultsPage/EchoResult").GetComponent<Button>()!.Interactable);

        TypeInto(monitor + "ResultsPage/SearchBox", "Gardens Hidden 1987");

        Assert.Contains(Resolve<IPlayerData>().Clues, clue => clue.ClueId == "clue.alexcomputer.article_1");
        Assert.True(_run.Find(monitor + "ResultsPage/EchoResult").GetComponent<Button>()!.Interactable);
        _run.Tap(_run.Find(monitor + "ResultsPage/EchoResult"));
        Assert.True(_run.Find(monitor + "ArticleOne").ActiveSelf);
        Assert.Empty(Errors());
    }

    private void Open(string riddleId)
    {
        // Single throws when the id is missing or doubled in the game data, so a renamed riddle
        // fails here and not later in the window.
        var riddle = Resolve<IGameDataRepository>().GetGameData().Riddles.Single(r => r.Id == riddleId);
        Resolve<IOpenRiddleSystem>().Open(riddle);
        _run.Frames(2);
        Assert.True(_run.Find(Window).ActiveSelf);
    }

    // A click focuses the field; the text arrives as the window's text events, then Enter.
    private void TypeInto(string path, string text)
    {
        _run.Tap(_run.Find(path));
        // Adds the characters one by one to the pending text input; the frame after it lets the
        // focused field take them before Enter submits.
        _run.Runtime.Input.Text.AddRange(text);
        _run.Frames(1);
        _run.Press(Key.Enter);
    }

    // The headless host draws no text, so placing the caret under a click cannot measure glyphs; the click still
    // selects the field, which is all these tests need of it.
    private IEnumerable<string> Errors() =>
        _run.Errors().Select(e => e.Message).Where(m => !m.Contains("No asset loader is registered for Pellorium.Engine.Rendering.IFont", StringComparison.Ordinal));

    private T Resolve<T>() => (T)((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container.Resolve(typeof(T));
}
