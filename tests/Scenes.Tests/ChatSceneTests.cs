/*
 * Plays the chat stories from the launcher to a closed case, with a local HTTP server in place of
 * the chat service. WriteSettings points the game at that server and must run before the SceneRun
 * starts. Taps and typed text make the game send requests, the server's handler replies with the
 * fixed texts from Answer, and Until steps frames until the reply shows in the scene. The handler
 * reads _questionsToFail and _hold at each request, so a test can make a question fail or keep an
 * answer waiting. Two runs on the same data directory stand for a restart.
 */
using MZ.Corvane.Data.Definitions;
using Newtonsoft.Json.Linq;
using Pellorium.Engine.Input;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The chat stories in the real scenes through the real input path, against a chat service on this machine:
/// the launcher's card, a new case, a question to a suspect, a restart, and the way back.</summary>
public sealed class ChatSceneTests : IDisposable
{
    /// <summary>
    /// This value is searched for in the log and in the save file, so it must be a text that could
    /// not occur there by chance.
    /// </summary>
    private const string ApiKey = "sk-scene-test-secret";
    private const string Cards = "Canvas/Stories/Viewport/Content";
    private const string StoryRows = "Canvas/Stories/List/Viewport/Content";
    private const string SuspectRows = "Canvas/Chat/Suspects/Viewport/Content";
    private const string MessageRows = "Canvas/Chat/Conversation/Viewport/Content";

    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-chat-scene-").FullName;
    private readonly LoopbackChatServer _server;
    /// <summary>
    /// How many of the next questions get a 503. The request that creates a case does not count
    /// towards it.
    /// </summary>
    private int _questionsToFail;
    /// <summary>
    /// A gate that each request waits at before it is answered. The constructor opens it, and a
    /// test closes it again by putting in a new, uncompleted source. Asynchronous continuations
    /// keep SetResult from running the server's handler inside the test's own call.
    /// </summary>
    private TaskCompletionSource _hold = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public ChatSceneTests()
    {
        _hold.SetResult();
        _server = new LoopbackChatServer(async (body, response) =>
        {
            await _hold.Task.ConfigureAwait(false);
            // A request for a new case carries a single message, a question carries more. This
            // lets a case be created normally even while a failure is pending.
            if (_questionsToFail > 0 && ((JArray)JObject.Parse(body)["messages"]!).Count > 1)
            {
                _questionsToFail--;
                await LoopbackChatServer.Json(response, "{\"error\":{\"message\":\"overloaded\",\"type\":\"server_error\"}}", 503).ConfigureAwait(false);
                return;
            }

            await LoopbackChatServer.Json(response, Answer(body)).ConfigureAwait(false);
        });
    }

    public void Dispose()
    {
        _server.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public async Task A_case_is_written_questioned_kept_over_a_restart_and_left_with_escape()
    {
        WriteSettings();
        using (var run = new SceneRun(SceneRun.ContentRoot, _data))
        {
            OpenChatCard(run);
            Assert.Empty(run.Find(StoryRows).Children);
            Assert.Equal(string.Empty, Text(run, "Canvas/Notice"));

            run.Tap(run.Find("Canvas/Stories/Create"));
            // The case is there once both suspects from the server's answer have a row.
            Assert.True(await Until(run, () => run.Find(SuspectRows).Children.Count == 2));
            Assert.True(run.Find("Canvas/Chat").ActiveInHierarchy);
            Assert.Equal("Mara Voss", Text(run, SuspectRows, 0, "Name"));
            Assert.Equal("female · 41 years · grey · relief keeper", Text(run, SuspectRows, 0, "Details"));
            Assert.Equal("The keeper lies at the foot of the stairs.", Text(run, "Canvas/Chat/Case/Viewport/Content/Description"));
            // Before a suspect is chosen the conversation already holds two rows, and Ask is off
            // because there is nobody to ask.
            Assert.Equal(2, run.Find(MessageRows).Children.Count);
            Assert.False(run.Find("Canvas/Chat/Ask").GetComponent<Button>()!.Interactable);

            run.Tap(run.Find(SuspectRows).Children[1]);
            run.Frames(2);
            Assert.True(run.Find(SuspectRows).Children[1].Find("Selected")!.ActiveSelf);
            // Choosing a suspect switches to that suspect's own conversation, which is empty until
            // the first question.
            Assert.Empty(run.Find(MessageRows).Children);
            run.Tap(run.Find("Canvas/Chat/Ask"));
            Assert.True(run.Find("Canvas/Question").ActiveSelf);
            Assert.Equal("Your question to Ivo Brandt", Text(run, "Canvas/Question/Card/Title"));
            // The braces show that the player's text is never used as a format string: they must
            // reach both the service and the bubble unchanged.
            Type(run, "Why {0} were your boots wet?");
            run.Frames(2);
            // Typing alone sends nothing; the one request so far is the one that created the case.
            Assert.Single(_server.Received);
            run.Press(Key.Enter);
            Assert.False(run.Find("Canvas/Question").ActiveSelf);
            Assert.True(await Until(run, () => run.Find(MessageRows).Children.Count == 2));

            // The new question is the last message of the latest request. The suspect's name
            // stands before the text there, while the bubble below shows the text without it.
            var question = JObject.Parse(_server.Received[^1].Body)["messages"]!.Last!;
            Assert.Equal(("user", "Ivo Brandt Why {0} were your boots wet?"), ((string?)question["role"], (string?)question["content"]));
            Assert.Equal("Bearer " + ApiKey, _server.Received[^1].Authorization);
            Assert.Equal("Why {0} were your boots wet?", Text(run, MessageRows, 0, "Bubble/Text"));
            Assert.Equal("I walked the <b>causeway</b> at low tide.", Text(run, MessageRows, 1, "Bubble/Text"));
            // The answer contains tags, so rich text has to be off for them to appear as plain
            // characters.
            Assert.False(run.Find(MessageRows).Children[1].Find("Bubble/Text")!.GetComponent<Text>()!.RichText);

            // An accusation asks for no text but for a confirmation: Escape takes it back, Send makes it.
            run.Tap(run.Find("Canvas/Chat/Accuse"));
            Assert.Equal("Accuse Ivo Brandt? The case closes with the answer.", Text(run, "Canvas/Question/Card/Title"));
            Assert.False(run.Find("Canvas/Question/Card/Field").ActiveSelf);
            run.Press(Key.Escape);
            Assert.False(run.Find("Canvas/Question").ActiveSelf);
            // Still the case and the first question, so the cancelled accusation sent no request.
            Assert.Equal(2, _server.Received.Count);
            run.Tap(run.Find("Canvas/Chat/Accuse"));
            run.Tap(run.Find("Canvas/Question/Card/Send"));
            Assert.True(await Until(run, () => run.Find(MessageRows).Children.Count == 4));
            Assert.Equal("ACCUSE Ivo Brandt", (string?)JObject.Parse(_server.Received[^1].Body)["messages"]!.Last!["content"]);
            // An accusation closes the case, so neither button may work any more, whatever the
            // service answered.
            Assert.False(run.Find("Canvas/Chat/Ask").GetComponent<Button>()!.Interactable);
            Assert.False(run.Find("Canvas/Chat/Accuse").GetComponent<Button>()!.Interactable);
            // The solution comes from DetailDescription in the answer that created the case and is
            // shown only now, after the accusation.
            Assert.EndsWith("The truth: The log was rewritten.", Text(run, "Canvas/Chat/Case/Viewport/Content/Motive"));
            Assert.True(run.Errors().Count == 0, string.Join("\n", run.Errors().Take(2).Select(e => e.Message + " " + e.Exception)));
            Assert.DoesNotContain(run.Logger.Entries, entry => entry.Message.Contains(ApiKey, StringComparison.Ordinal));
        }

        Assert.DoesNotContain(ApiKey, File.ReadAllText(Path.Combine(_data, "GameSave")));
        // Without the settings the second run has no service to ask, so whatever it shows of the
        // case must come from the save.
        File.Delete(Path.Combine(_data, "settings.json"));
        using (var run = new SceneRun(SceneRun.ContentRoot, _data))
        {
            OpenChatCard(run);
            var row = Assert.Single(run.Find(StoryRows).Children);
            Assert.Equal("Closed", row.Find("Status")!.GetComponent<Text>()!.Value);
            // Compares only the first 25 characters, the length of the expected text, and leaves
            // the rest of the notice open.
            Assert.Equal("No chat service is set up", Text(run, "Canvas/Notice")[..25]);
            Assert.False(run.Find("Canvas/Stories/Create").GetComponent<Button>()!.Interactable);

            run.Tap(row);
            run.Frames(2);
            Assert.Equal(["Mara Voss", "Ivo Brandt"], run.Find(SuspectRows).Children.Select(child => child.Find("Name")!.GetComponent<Text>()!.Value));
            // The chosen suspect is kept over the restart as well: Ivo Brandt was selected when
            // the first run ended.
            Assert.True(run.Find(SuspectRows).Children[1].Find("Selected")!.ActiveSelf);
            Assert.Equal("I walked the <b>causeway</b> at low tide.", Text(run, MessageRows, 1, "Bubble/Text"));

            // Escape goes back one level at a time, first from the conversation to the list of
            // cases, then from there to the launcher.
            run.Press(Key.Escape);
            Assert.True(run.Find("Canvas/Stories").ActiveInHierarchy);
            run.Press(Key.Escape);
            Assert.True(run.Host.RunUntil(() => run.Scene.Name == SceneConstants.LaunchScene, 300));
            Assert.Empty(run.Errors());
        }
    }

    [Fact]
    public async Task A_question_left_unanswered_goes_again_from_the_ask_button_and_send_waits_for_text()
    {
        WriteSettings();
        // The first question fails and the second gets through, as the handler counts this down to
        // zero.
        _questionsToFail = 1;
        using var run = new SceneRun(SceneRun.ContentRoot, _data);
        OpenChatCard(run);
        run.Tap(run.Find("Canvas/Stories/Create"));
        Assert.True(await Until(run, () => run.Find(SuspectRows).Children.Count == 2));
        run.Tap(run.Find(SuspectRows).Children[0]);
        run.Frames(2);

        run.Tap(run.Find("Canvas/Chat/Ask"));
        var send = run.Find("Canvas/Question/Card/Send").GetComponent<Button>()!;
        Assert.False(send.Interactable);
        Type(run, "Who had the key?");
        Assert.True(send.Interactable);
        run.Press(Key.Enter);
        // Waits for both signs of the failure: the notice has a text, and Ask can be pressed
        // again.
        Assert.True(await Until(run, () => Text(run, "Canvas/Notice").Length > 0 && run.Find("Canvas/Chat/Ask").GetComponent<Button>()!.Interactable));
        // The failed question stays in the conversation as its only row and is not thrown away.
        Assert.Single(run.Find(MessageRows).Children);
        Assert.Equal("Your turn", Text(run, StoryRows, 0, "Status"));

        // The ask button now sends the unanswered question again, without a popup and without a second copy of it;
        // while the answer is on its way the case waits for the service and nothing more can be sent.
        _hold = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        run.Tap(run.Find("Canvas/Chat/Ask"));
        run.Frames(5);
        Assert.False(run.Find("Canvas/Question").ActiveSelf);
        Assert.False(run.Find("Canvas/Chat/Ask").GetComponent<Button>()!.Interactable);
        Assert.False(run.Find("Canvas/Chat/Accuse").GetComponent<Button>()!.Interactable);
        Assert.Equal("Waiting for the answer…", Text(run, StoryRows, 0, "Status"));
        // Opens the gate, so the handler goes on and answers the request it has been holding.
        _hold.SetResult();
        Assert.True(await Until(run, () => run.Find(MessageRows).Children.Count == 2));
        Assert.Equal("Your turn", Text(run, StoryRows, 0, "Status"));
        // The case, the failed question and its repetition. Equal bodies for the last two prove
        // that the question was not added to the conversation a second time.
        Assert.Equal(3, _server.Received.Count);
        Assert.Equal(_server.Received[1].Body, _server.Received[2].Body);
        Assert.Equal("I walked the <b>causeway</b> at low tide.", Text(run, MessageRows, 1, "Bubble/Text"));

        // The question beside the player's picture, the answer beside the suspect's.
        Assert.All(run.Find(MessageRows).Children, row =>
        {
            var avatar = row.Find("Avatar")!;
            Assert.True(avatar.ActiveSelf);
            Assert.NotNull(avatar.GetComponent<Image>()!.Texture);
        });
        Assert.DoesNotContain(run.Logger.Entries, entry => entry.Message.Contains("avatar", StringComparison.OrdinalIgnoreCase));

        // Five cases from four templates: two share a template, and the list still tells every row apart.
        for (var cases = 2; cases <= 5; cases++)
        {
            // Leaves the open conversation for the list, where Create can be tapped again. The
            // first case exists already, so the loop makes the second to the fifth.
            run.Press(Key.Escape);
            run.Tap(run.Find("Canvas/Stories/Create"));
            var made = cases;
            Assert.True(await Until(run, () => run.Find(StoryRows).Children.Count == made && run.Find(SuspectRows).Children.Count == 2));
        }

        var titles = Enumerable.Range(0, 5).Select(i => Text(run, StoryRows, i, "Title")).ToList();
        Assert.Equal(5, titles.Distinct().Count());
        Assert.Contains(titles, title => title.EndsWith(" (2)", StringComparison.Ordinal));
    }

    /// <summary>
    /// Chooses the reply by the number of messages: one means a new case, more mean a question or
    /// an accusation, which get the same sentence. The case is a JSON object behind a line of
    /// prose, so the game has to find the object within the text.
    /// </summary>
    private static string Answer(string body)
    {
        var messages = (JArray)JObject.Parse(body)["messages"]!;
        var content = messages.Count == 1
            ? "Rain lashes the lantern room.\n{\"Story\":\"The keeper lies at the foot of the stairs.\",\"Murderer\":\"Mara Voss\",\"Motive\":\"The fund.\",\"DetailDescription\":\"The log was rewritten.\",\"Suspects\":["
              + "{\"Name\":\"Mara Voss\",\"Sex\":\"female\",\"Age\":\"41\",\"HairColor\":\"grey\",\"Relationship\":\"relief keeper\"},"
              + "{\"Name\":\"Ivo Brandt\",\"Sex\":\"male\",\"Age\":\"58\",\"HairColor\":\"red\",\"Relationship\":\"skipper\"}]}"
            : "I walked the <b>causeway</b> at low tide.";
        // Wraps the text as choices, message and content, the form in which a chat completion
        // service replies.
        return new JObject { ["choices"] = new JArray(new JObject { ["message"] = new JObject { ["role"] = "assistant", ["content"] = content } }) }.ToString();
    }

    /// <summary>
    /// Goes from the launcher to the chat scene as a player would, and returns only when the new
    /// scene can be tapped.
    /// </summary>
    private static void OpenChatCard(SceneRun run)
    {
        run.Frames(40);
        var card = run.Find(Cards).Children[2];
        Assert.Equal("Unwritten Cases", card.Find("Title")!.GetComponent<Text>()!.Value);

        // The third card lies below the list's fold: the player drags it up, opens it, and drags again to reach
        // its start button.
        var canvas = run.Scene.GetComponent<Canvas>()!;
        // The pointer works in screen pixels, so the list's bounds are converted from world units
        // first.
        var view = canvas.WorldToScreenRect(run.Find("Canvas/Stories/Viewport").RectTransform.GetWorldBounds());
        run.Drag(view.Center, view.Center - new System.Numerics.Vector2(0, 400), 60);
        // Gives the list time to come to rest, so that the card is not still moving when it is
        // tapped.
        run.Frames(180);
        run.Tap(card.Find("SelectArea")!);
        run.Frames(60);
        run.Drag(view.Center, view.Center - new System.Numerics.Vector2(0, 400), 60);
        run.Frames(180);
        run.Tap(card.Find("Details/Start")!);
        // The scene's name alone is not enough: while the curtain is still active it covers what
        // the next tap aims at.
        Assert.True(run.Host.RunUntil(() => run.Scene.Name == SceneConstants.ChatScene && !run.Find("Canvas/Curtain").ActiveSelf, 300));
    }

    /// <summary>
    /// Steps one frame and then waits 10 ms of real time, up to 500 times, so it gives up after
    /// roughly five seconds or more. The real wait is needed because the server answers on its own
    /// threads, however many frames are run. It returns false on a timeout, so callers have to
    /// assert the result.
    /// </summary>
    private static async Task<bool> Until(SceneRun run, Func<bool> condition)
    {
        for (var i = 0; i < 500; i++)
        {
            run.Frames(1);
            if (condition())
            {
                return true;
            }

            // Not back on this thread: the loop's context installed here runs only when the loop steps.
            await Task.Delay(10).ConfigureAwait(false);
        }

        return false;
    }

    private static void Type(SceneRun run, string text)
    {
        // After an awaited Until the test may continue on a different thread, so the loop's
        // context is installed on the current one before the frame runs.
        run.Host.InstallContextOnCurrentThread();
        // The characters go into the input's text buffer, and the frame that follows lets the
        // focused field take them.
        run.Runtime.Input.Text.AddRange(text);
        run.Frames(1);
    }

    private static string Text(SceneRun run, string path) => run.Find(path).GetComponent<Text>()!.Value;

    /// <summary>
    /// Reads a text inside one row of a list: the row is picked by its position, and the path
    /// starts at that row.
    /// </summary>
    private static string Text(SceneRun run, string list, int index, string path) =>
        run.Find(list).Children[index].Find(path)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Writes into the data directory that the run is started with. The base address is the local
    /// server's, so requests stay on this machine.
    /// </summary>
    private void WriteSettings() => File.WriteAllText(
        Path.Combine(_data, "settings.json"),
        new JObject { ["chat"] = new JObject { ["apiKey"] = ApiKey, ["baseAddress"] = _server.BaseAddress, ["model"] = "loopback-model" } }.ToString());
}
