/*
 * Checks which of the four chat buttons ChatButtonsPresenter leaves enabled, given the service, a
 * test in flight, the current story and a reply being shown. Fixture plays the systems the
 * presenter depends on through settable flags, and Stories supplies the story that Make builds.
 * One test calls Refresh for a table of states; the other changes the state and expects a chat
 * notice or a click on Test to update the buttons by itself.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Chat;
using MZ.Corvane.Presentation.Chat.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Chat;

public sealed class ChatButtonsPresenterTests
{
    /// <summary>The state of the current story, as far as the buttons care.</summary>
    public enum Story
    {
        None,
        Answered,
        AnsweredNoSuspect,
        Unanswered,
        AwaitingReply,
        Finished,
    }

    /// <summary>
    /// Create needs only the service, and Test also needs no test in flight. Ask further needs a
    /// story that waits for the user, a selected suspect and no reply being shown; Accuse needs all
    /// that and an answer already received, which is why Unanswered enables Ask alone.
    /// </summary>
    [Theory]
    // service, test in flight, story, a reply being shown      create  test   ask    accuse
    [InlineData(false, false, Story.Answered, false, false, false, false, false)]
    [InlineData(true, false, Story.None, false, true, true, false, false)]
    [InlineData(true, true, Story.None, false, true, false, false, false)]
    [InlineData(true, false, Story.Answered, false, true, true, true, true)]
    [InlineData(true, false, Story.Answered, true, true, true, false, false)]
    [InlineData(true, false, Story.AnsweredNoSuspect, false, true, true, false, false)]
    [InlineData(true, false, Story.Unanswered, false, true, true, true, false)]
    [InlineData(true, false, Story.AwaitingReply, false, true, true, false, false)]
    [InlineData(true, false, Story.Finished, false, true, true, false, false)]
    public void Each_button_is_enabled_only_when_its_action_can_happen_now(
        bool service, bool testInFlight, Story story, bool showingReply, bool create, bool test, bool ask, bool accuse)
    {
        var fixture = new Fixture { Available = service, TestInFlight = testInFlight, Showing = showingReply };
        fixture.Stories.Current = Make(story);
        using var presenter = fixture.Presenter();

        presenter.Refresh();

        Assert.Equal((create, test, ask, accuse), fixture.Enabled());
    }

    [Fact]
    public void The_buttons_follow_each_notice_and_a_test_s_start_without_a_refresh_being_asked_for()
    {
        var fixture = new Fixture { Available = true };
        // Ask and Accuse start disabled while a reply is awaited, so their later change can only
        // come from the notice.
        fixture.Stories.Current = Make(Story.AwaitingReply);
        using var presenter = fixture.Presenter();
        presenter.Refresh();
        Assert.Equal((true, true, false, false), fixture.Enabled());

        fixture.Stories.Current = Make(Story.Answered);
        // The story is swapped before the notice is sent, because the presenter reads the state
        // when the notice arrives; the swap alone tells it nothing.
        fixture.Notices.OnNext(new ChatNotice(ChatTextKeys.Failed));
        Assert.Equal((true, true, true, true), fixture.Enabled());

        // Set before the click because SendTestMessage below only counts the call and does not
        // raise the flag. The presenter must find the test in flight when it updates the buttons.
        fixture.TestInFlight = true;
        fixture.Test.Click();
        Assert.Equal(1, fixture.TestsSent);
        Assert.False(fixture.Test.Interactable);
    }

    /// <summary>
    /// Returns null for None, meaning there is no current story. The other cases start from the
    /// same question by the player and vary the status, the selected suspect or the reply.
    /// </summary>
    private static CorvaneStoryModel? Make(Story story)
    {
        if (story == Story.None)
        {
            return null;
        }

        var suspect = new SuspectModel { Guid = Guid.NewGuid(), Name = "Ada" };
        // Answered, AnsweredNoSuspect and Unanswered share the status WaitingUser, so the
        // presenter has to look at the suspect and the messages to tell them apart. Guid.Empty
        // matches no suspect.
        var model = new CorvaneStoryModel
        {
            Status = story switch
            {
                Story.AwaitingReply => StoryStatusType.WaitingBotResponse,
                Story.Finished => StoryStatusType.Finished,
                _ => StoryStatusType.WaitingUser,
            },
            IsFinished = story == Story.Finished,
            Suspects = [suspect],
            SelectedSuspect = story == Story.AnsweredNoSuspect ? Guid.Empty : suspect.Guid,
        };
        model.Messages.Add(new ChatMessageModel { Author = MessageAuthorType.Player, PureMessage = "Who was in the garden?" });
        // AwaitingReply gets a reply too, so its status, and not a missing answer, is what
        // disables Ask and Accuse.
        if (story != Story.Unanswered)
        {
            model.Messages.Add(new ChatMessageModel { Author = MessageAuthorType.ChatGpt, PureMessage = "Ada was." });
        }

        return model;
    }

    /// <summary>
    /// One object stands behind five of the presenter's dependencies, so a test sets the whole
    /// state in one place. IsAvailable and InFlight are explicit implementations that read the
    /// settable properties.
    /// </summary>
    private sealed class Fixture : IStoryRequestSystem, IOpenAiTestSystem, IMessageProcessCurrentSystem, IUnawaitedTaskService, IStoryNewGameSystem
    {
        public Button Create { get; } = new();

        public Button Test { get; } = new();

        public Button Ask { get; } = new();

        public Button Accuse { get; } = new();

        public Stories Stories { get; } = new();

        public ChatNoticeStream Notices { get; } = new();

        public bool Available { get; set; }

        public bool TestInFlight { get; set; }

        public bool Showing { get; set; }

        public int TestsSent { get; private set; }

        bool IStoryRequestSystem.IsAvailable => Available;

        bool IOpenAiTestSystem.InFlight => TestInFlight;

        /// <summary>
        /// Builds a new presenter over the same buttons and notices with each call; the caller
        /// disposes it.
        /// </summary>
        public ChatButtonsPresenter Presenter() =>
            new([Create], [Test], [Ask], [Accuse], this, this, this, Stories, this, this, Notices, new RecordingLogger());

        public (bool Create, bool Test, bool Ask, bool Accuse) Enabled() =>
            (Create.Interactable, Test.Interactable, Ask.Interactable, Accuse.Interactable);

        public Task SendMessage() => Task.CompletedTask;

        public Task SendMessage(ICorvaneStoryModel story) => Task.CompletedTask;

        /// <summary>
        /// Agrees to each story, so a disabled Ask or Accuse cannot be due to this answer.
        /// </summary>
        public bool CanSend(ICorvaneStoryModel story) => true;

        /// <summary>
        /// Completes at once and leaves TestInFlight alone, which the test sets by hand.
        /// </summary>
        public Task SendTestMessage()
        {
            TestsSent++;
            return Task.CompletedTask;
        }

        public bool ProcessCurrentMessage() => Showing;

        public void Run(Task task)
        {
        }

        public void StartNewStory(ICorvaneStoryEntity template)
        {
        }

        public void StartNewStory()
        {
        }
    }

    /// <summary>
    /// Answers from the one mutable Current, so a test switches stories by assigning it.
    /// </summary>
    private sealed class Stories : IStoryProvider
    {
        public CorvaneStoryModel? Current { get; set; }

        public IStoryModel? GetCurrentStory() => Current;

        public ICorvaneStoryModel? GetCurrentCorvaneStory() => Current;

        /// <summary>
        /// Without a story the left side is null, which equals no id, so the result is null.
        /// </summary>
        public IStoryModel? GetStory(Guid id) => Current?.Guid == id ? Current : null;

        /// <summary>
        /// Gives null for AnsweredNoSuspect, because the only suspect has a generated Guid and the
        /// selection is Guid.Empty.
        /// </summary>
        public ISuspectModel? GetSelectedSuspect(ICorvaneStoryModel story) => story.Suspects.FirstOrDefault(s => s.Guid == story.SelectedSuspect);
    }

    /// <summary>
    /// Serves as all four kinds of button, so one class records what the presenter sets on each.
    /// </summary>
    private sealed class Button : IChatStoryCreateNewButton, ITestOpenAiButton, IChatQuestionInputOpenButton, IChatAccuseButton
    {
        private Action? _click;

        // Starts enabled, so a button the presenter never sets is told apart from one it disables.
        public bool Interactable { get; private set; } = true;

        /// <summary>
        /// Adds to earlier actions instead of replacing them, so wiring the Test button twice would
        /// show as two tests sent.
        /// </summary>
        public void SetOnClick(Action action) => _click += action;

        public void SetInteractable(bool interactable) => Interactable = interactable;

        /// <summary>
        /// Runs the action whatever Interactable says, and does nothing if none was set.
        /// </summary>
        public void Click() => _click?.Invoke();
    }
}
