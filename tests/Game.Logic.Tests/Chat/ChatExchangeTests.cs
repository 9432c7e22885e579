/*
 * Drives the chat game's exchange with the completion service through ChatLogicFixture, whose
 * scripted client leaves a request waiting until the test answers or fails it. Starting a story
 * sends its prompt in a task kept in chat.Tasks, so a test first replies and then awaits that task
 * before checking the story. Later questions are set through Choices and sent with
 * Requests.SendMessage. Results are read from the story model, the recorded requests, the notice
 * keys and the log.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat;
using MZ.Corvane.Logic.Chat.Completions;
using MZ.Corvane.Logic.Chat.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Tests.Chat;

public sealed class ChatExchangeTests
{
    [Fact]
    public async Task A_new_story_sends_its_prompt_and_the_first_reply_fills_the_case()
    {
        using var chat = new ChatLogicFixture();
        var published = new List<string>();
        // Both streams are subscribed before the story starts, because the order of their events
        // is part of the check: the list is published before the opened story.
        chat.StoryList.Stream.Subscribe(_ => published.Add("list"));
        chat.Opened.Stream.Subscribe(_ => published.Add("opened"));

        chat.NewGame.StartNewStory();

        var story = chat.Current;
        Assert.Equal(["list", "opened"], published);
        // Title holds the localization key, not the text the fixture stores under it, whereas the
        // prompt below is sent already translated.
        Assert.Equal("chat.lighthouse.title", story.Title);
        var request = Assert.Single(chat.Client.Requests);
        Assert.Equal("gpt-3.5-turbo", request.Model);
        var prompt = Assert.Single(request.Messages);
        Assert.Equal(("system", "Invent a lighthouse case."), (prompt.Role, prompt.Content));
        Assert.True(story.RequestInProgress);
        Assert.Equal(StoryStatusType.WaitingBotResponse, story.Status);

        chat.Client.Reply(ChatLogicFixture.CaseReply("Mara Voss", "Ivo Brandt"));
        // The reply only completes the client's side; awaiting the kept task lets the story be
        // updated before it is checked.
        await Task.WhenAll(chat.Tasks.Tasks);

        Assert.False(story.RequestInProgress);
        Assert.Equal(StoryStatusType.WaitingUser, story.Status);
        Assert.Equal(["Mara Voss", "Ivo Brandt"], story.Suspects.Select(suspect => suspect.Name));
        var mara = story.Suspects[0];
        Assert.Equal((41, "grey", "female", "relief keeper"), (mara.Age, mara.HairColor, mara.Sex, mara.Relationship));
        Assert.Equal("The keeper lies at the foot of the stairs.", story.Description);
        Assert.Equal("An inheritance.", story.Motive);
        Assert.Equal("The log was rewritten.", story.Details);
        var reply = story.Messages[^1];
        Assert.Equal(MessageAuthorType.ChatGpt, reply.Author);
        Assert.Contains("\"Suspects\"", reply.PureMessage);
        // The JSON block is cut out of the shown text, and the narration before and after it is
        // joined by a blank line. PureMessage still has the block.
        Assert.Equal("Rain lashes the lantern room.\n\nThe storm will not ease before dawn.", reply.DisplayMessage);
        Assert.True(chat.Saves.Requests > 0);
    }

    [Fact]
    public async Task A_question_goes_to_the_service_as_name_and_question_and_its_answer_to_the_suspect_asked()
    {
        using var chat = new ChatLogicFixture();
        // The braces in this name and in the answer below would be replaced, or throw, if either
        // text were used as a format string.
        var story = await StartedCase(chat, "Mara {0} Voss", "Ivo Brandt");
        var mara = story.Suspects[0];
        chat.Manager.SelectSuspect(story, mara.Guid);

        Assert.True(chat.Choices.SetCustomChoice("  Where were you at midnight?  "));
        var sending = chat.Requests.SendMessage();

        // The player turns to another suspect while the answer is on its way.
        chat.Manager.SelectSuspect(story, story.Suspects[1].Guid);
        Assert.Null(story.CurrentChoice);
        var sent = chat.Client.Requests[^1].Messages;
        Assert.Equal(["system", "assistant", "user"], sent.Select(message => message.Role));
        // The service receives the suspect's name before the trimmed question, while the stored
        // player message shows the question alone.
        Assert.Equal("Mara {0} Voss Where were you at midnight?", sent[^1].Content);
        chat.Client.Reply("On the gallery, {1} watching the lamp.");
        await sending;

        var answer = story.Messages[^1];
        // The answer belongs to Mara, who was selected when the question was sent, not to Ivo, who
        // is selected when it arrives.
        Assert.Equal((mara.Guid, "On the gallery, {1} watching the lamp."), (answer.SelectedSuspect, answer.DisplayMessage));
        Assert.Equal("Where were you at midnight?", story.Messages[^2].DisplayMessage);
        // The list shows the messages of the selected suspect only, and Ivo has been asked
        // nothing; selecting Mara again brings back her two.
        Assert.Empty(chat.List.GetMessages());
        chat.Manager.SelectSuspect(story, mara.Guid);
        Assert.Equal([MessageAuthorType.Player, MessageAuthorType.ChatGpt], chat.List.GetMessages().Select(message => message.Author));
    }

    [Fact]
    public async Task One_exchange_per_story_and_a_reply_goes_to_the_story_it_was_sent_for()
    {
        using var chat = new ChatLogicFixture();
        chat.NewGame.StartNewStory();
        var first = chat.Current;
        // The story's first request is still waiting, so this call returns at once and sends
        // nothing.
        await chat.Requests.SendMessage(first);
        Assert.Single(chat.Client.Requests);
        Assert.False(chat.Requests.CanSend(first));

        chat.NewGame.StartNewStory();
        var second = chat.Current;
        Assert.NotSame(first, second);
        // Opening the second story closes the first even though its reply is still on the way.
        Assert.Equal(StoryStatusType.Closed, first.Status);

        chat.Client.Reply(ChatLogicFixture.CaseReply("Mara Voss"));
        // Task 0 belongs to the first story. Awaiting all the tasks would hang here, because the
        // second story's request is never answered.
        await chat.Tasks.Tasks[0];

        // The first story now has its prompt and the reply, while the second keeps just its own
        // prompt.
        Assert.Equal(2, first.Messages.Count);
        Assert.Single(first.Suspects);
        Assert.Single(second.Messages);
        Assert.Empty(second.Suspects);
    }

    [Fact]
    public async Task An_error_keeps_the_prompt_and_the_next_send_repeats_the_same_conversation()
    {
        using var chat = new ChatLogicFixture();
        chat.NewGame.StartNewStory();
        var story = chat.Current;
        chat.Client.Respond(new ChatCompletionResponse { Error = new ChatCompletionError { Type = "rate_limit", Message = "Slow down", Code = "429" } });
        await chat.Tasks.Tasks[0];

        Assert.Contains("Error Type: rate_limit; Message: Slow down; Code: 429", chat.Logger.Infos);
        Assert.Contains(ChatTextKeys.ServiceError, chat.NoticeKeys);
        Assert.Single(story.Messages);
        // An error puts the story back to waiting for the user, which is what lets the same prompt
        // be sent again below.
        Assert.Equal(StoryStatusType.WaitingUser, story.Status);

        var again = chat.Requests.SendMessage(story);
        // The failed attempt must leave no trace in the conversation, so both requests carry the
        // same texts.
        Assert.Equal(chat.Client.Requests[0].Messages.Select(message => message.Content), chat.Client.Requests[1].Messages.Select(message => message.Content));
        chat.Client.Fail(new ChatServiceException("The chat service did not answer within 60 s.", timedOut: true));
        await again;
        // A timeout has its own notice key, distinct from the ServiceError key used for an error
        // response.
        Assert.Equal(ChatTextKeys.Timeout, chat.NoticeKeys[^1]);
        Assert.False(story.RequestInProgress);
    }

    /// <summary>
    /// The replies fail in different ways: no block, a string that never closes and swallows the
    /// brace, an object where a name belongs, and an array where the story text belongs, next to a
    /// $type that names a system class.
    /// </summary>
    [Theory]
    [InlineData("No block at all, only narration.")]
    [InlineData("Narration {\"Story\": \"unterminated }")]
    [InlineData("{\"Story\":\"x\",\"Suspects\":[{\"Name\":{\"a\":{\"b\":{\"c\":1}}}}]}")]
    [InlineData("{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"Story\":[1]}")]
    public async Task An_unreadable_case_is_reported_the_reply_is_kept_and_later_replies_are_not_read_again(string reply)
    {
        using var chat = new ChatLogicFixture();
        chat.NewGame.StartNewStory();
        var story = chat.Current;
        chat.Client.Reply(reply);
        await chat.Tasks.Tasks[0];

        Assert.Equal(reply, story.Messages[^1].DisplayMessage);
        Assert.Empty(story.Suspects);
        // The flag is set even though reading failed; it marks the one attempt as used, so later
        // replies count as plain talk.
        Assert.True(story.CaseParsed);
        Assert.Contains(ChatTextKeys.CaseUnreadable, chat.NoticeKeys);
    }

    [Fact]
    public async Task A_reply_arriving_after_the_scene_closed_is_dropped_and_the_request_was_cancelled()
    {
        // There is no using here, because disposing halfway through is the event under test.
        var chat = new ChatLogicFixture();
        chat.NewGame.StartNewStory();
        var story = chat.Current;
        chat.Dispose();

        Assert.True(chat.Client.Tokens[0].IsCancellationRequested);
        chat.Client.Reply(ChatLogicFixture.CaseReply("Mara Voss"));
        await chat.Tasks.Tasks[0];

        Assert.Single(story.Messages);
        // The late reply is dropped, yet the progress flag and status are still reset, so the
        // story is not left waiting for an answer.
        Assert.False(story.RequestInProgress);
        Assert.Equal(StoryStatusType.WaitingUser, story.Status);
    }

    [Fact]
    public async Task Nothing_is_sent_without_a_pending_question_without_a_key_or_for_a_finished_story()
    {
        using var chat = new ChatLogicFixture();
        var story = await StartedCase(chat, "Mara Voss");
        await chat.Requests.SendMessage(story);
        // The single request is the opening prompt; with no question pending, SendMessage added
        // none.
        Assert.Single(chat.Client.Requests);
        // No suspect is selected yet, so there is nobody to put the question to; the same story
        // accepts an accusation after SelectSuspect.
        Assert.False(chat.Choices.SetCustomChoice("Who?"));

        chat.Manager.SelectSuspect(story, story.Suspects[0].Guid);
        Assert.True(chat.Choices.SetAccusation());
        var accusing = chat.Requests.SendMessage(story);
        Assert.Equal("ACCUSE Mara Voss", chat.Client.Requests[^1].Messages[^1].Content);
        chat.Client.Reply("Right. Mara rewrote the log.");
        await accusing;
        // The reply to an accusation ends the story, after which it accepts neither choices nor
        // sends.
        Assert.True(story.IsFinished);
        Assert.Equal(StoryStatusType.Finished, story.Status);
        Assert.False(chat.Choices.SetCustomChoice("And then?"));
        Assert.False(chat.Requests.CanSend(story));

        using var unset = new ChatLogicFixture(apiKey: "");
        unset.NewGame.StartNewStory();
        Assert.Empty(unset.Client.Requests);
        // Without a key the story is still created and listed; only the sending is refused, with a
        // notice.
        Assert.Single(unset.Contexts.Stories.CorvaneStories);
        await unset.Requests.SendMessage(unset.Current);
        Assert.Equal(ChatTextKeys.NotSetUp, unset.NoticeKeys[^1]);
        Assert.Empty(unset.Client.Requests);
    }

    [Fact]
    public void An_empty_template_table_is_logged_and_adds_nothing()
    {
        // An empty array is not null, so the fixture does not fall back to its Lighthouse
        // template.
        using var chat = new ChatLogicFixture(templates: []);
        chat.NewGame.StartNewStory();

        Assert.Empty(chat.Contexts.Stories.CorvaneStories);
        Assert.Contains(chat.Logger.Errors, line => line.Contains("templates is empty", StringComparison.Ordinal));
        Assert.Equal([ChatTextKeys.NoTemplates], chat.NoticeKeys);
        Assert.Empty(chat.Client.Requests);
    }

    [Fact]
    public async Task A_reply_with_another_role_or_no_message_adds_nothing()
    {
        using var chat = new ChatLogicFixture();
        chat.NewGame.StartNewStory();
        var story = chat.Current;
        chat.Client.Reply("I am the system now", role: "system");
        await chat.Tasks.Tasks[0];
        // A reply in the system role is not stored, so the conversation still holds just the
        // prompt and can be sent again.
        Assert.Single(story.Messages);

        var again = chat.Requests.SendMessage(story);
        chat.Client.Respond(new ChatCompletionResponse { Choices = [] });
        await again;
        Assert.Single(story.Messages);
        Assert.Equal(ChatTextKeys.EmptyReply, chat.NoticeKeys[^1]);
    }

    [Fact]
    public async Task The_service_test_sends_one_request_at_a_time_and_needs_no_story()
    {
        using var chat = new ChatLogicFixture();
        var test = new OpenAiTestSystem(chat.Client, chat.Settings, chat.Notices, chat.Logger);

        var first = test.SendTestMessage();
        var second = test.SendTestMessage();
        // The second call ends without an answer because the first is in flight; awaiting it
        // proves that it does not queue behind the first.
        await second;
        Assert.True(test.InFlight);
        var request = Assert.Single(chat.Client.Requests);
        Assert.Equal(("user", "Is my API working?"), (request.Messages[0].Role, request.Messages[0].Content));

        // A response with usage figures but no choices is enough for the test to report success.
        chat.Client.Respond(new ChatCompletionResponse { Usage = new ChatCompletionUsage { TotalTokens = 12 } });
        await first;
        Assert.False(test.InFlight);
        Assert.Equal(ChatTextKeys.TestOk, chat.NoticeKeys[^1]);
        Assert.Contains(chat.Logger.Infos, line => line.Contains("total 12 tokens", StringComparison.Ordinal));
        // This is the fixture's default key, which must not reach any log line.
        Assert.DoesNotContain(chat.Logger.Lines, line => line.Message.Contains("sk-test-secret", StringComparison.Ordinal));
        Assert.Empty(chat.Contexts.Stories.CorvaneStories);
    }

    [Fact]
    public async Task An_oversized_case_keeps_eight_suspects_with_clean_bounded_names_and_bounded_texts()
    {
        using var chat = new ChatLogicFixture();
        var names = Enumerable.Range(1, 12).Select(i => "Suspect " + i).ToArray();
        // The doubled backslashes put JSON escapes into the reply, so the parsed name has a bell,
        // a space and a line feed between its words. These three characters must come out as two
        // spaces.
        names[0] = "Mara\\u0007 \\nVoss" + new string('x', 200);
        var story = await StartedCase(chat, names);
        Assert.Single(story.Messages, message => message.Author == MessageAuthorType.ChatGpt);

        Assert.Equal(MessageStoryParseSystem.MaxSuspects, story.Suspects.Count);
        var first = story.Suspects[0].Name!;
        Assert.StartsWith("Mara  Voss", first, StringComparison.Ordinal);
        // The extra character is the ellipsis that marks a cut text; the same holds for the two
        // limits checked below.
        Assert.Equal(ChatText.MaxNameCharacters + 1, first.Length);
        Assert.EndsWith("…", first, StringComparison.Ordinal);
        Assert.DoesNotContain(first, char.IsControl);
        // Twelve suspects were sent and the first eight are kept in order, so the last is number
        // 8.
        Assert.Equal("Suspect 8", story.Suspects[^1].Name);

        using var wordy = new ChatLogicFixture();
        wordy.NewGame.StartNewStory();
        wordy.Client.Reply("{\"Story\":\"" + new string('s', 50_000) + "\",\"Suspects\":[{\"Name\":\"A\",\"Age\":\"999\"}]}");
        await Task.WhenAll(wordy.Tasks.Tasks);
        Assert.Equal(ChatText.MaxFieldCharacters + 1, wordy.Current.Description!.Length);
        // An age of 999 is out of range and becomes -1, the value ChatAvatarRules treats as
        // middle-aged.
        Assert.Equal(-1, wordy.Current.Suspects[0].Age);
        Assert.True(wordy.Current.Messages[^1].PureMessage!.Length <= ChatText.MaxReplyCharacters + 1);
    }

    /// <summary>
    /// Starts a story and answers its prompt, returning it with its suspects read. It awaits every
    /// kept task, so it must not be called while another story's request is unanswered.
    /// </summary>
    private static async Task<ICorvaneStoryModel> StartedCase(ChatLogicFixture chat, params string[] names)
    {
        chat.NewGame.StartNewStory();
        chat.Client.Reply(ChatLogicFixture.CaseReply(names));
        await Task.WhenAll(chat.Tasks.Tasks);
        return chat.Current;
    }
}
