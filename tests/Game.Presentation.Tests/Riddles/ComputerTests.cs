/*
 * Tests AlexComputerPresenter, which runs the computer and phone riddles made of switchable
 * screens. Present hands the presenter one fake screen per screen type plus the controls a test
 * needs; the test then submits text or clicks and reads the visible screen, found clues, feedback
 * and reactions. Clues travel in a loop: the presenter reports a find to RecordingFinds, which
 * stores it in HeldClues and publishes it on the stream, and the presenter asks HeldClues again
 * later. Some tests add to HeldClues directly to set up progress without a find.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class ComputerTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly HeldClues _held = new();
    private readonly FindClueStream _found = new();
    private readonly List<string> _reactions = [];
    /// <summary>
    /// One screen for each enum value, so whichever screen the presenter selects exists in the
    /// layout.
    /// </summary>
    private readonly Screen[] _screens = Enum.GetValues<AlexComputerScreenType>().Select(type => new Screen(type)).ToArray();
    private readonly Login _login = new("rosalind", AlexComputerScreenType.Desktop);
    private readonly Search _search = new();
    private readonly Result _result = new("clue.alexcomputer.article_1");
    private readonly Open _mail = new(AlexComputerScreenType.Mail);
    private readonly Open _schedule = new(AlexComputerScreenType.Schedule);
    private readonly AlexComputerPresenter _presenter;

    public ComputerTests()
    {
        // Makes the mail clue fail as if the story lacked it until a test sets Known. The lambda
        // reads the flag at each find, so it can be set in the middle of a test.
        _w.Finds.FailFor = id => id == AlexComputerIds.DirectorMailAddressClue && !_held.Known ? new KeyNotFoundException("not in story") : null;
        // The presenter gets the wrapper and not the inner fake, because the inner one alone would
        // neither mark a clue as held nor publish it.
        _presenter = new AlexComputerPresenter(new RecordingFinds(_w.Finds, _held, _found), _held, _found, _w.Feedback, _w.Errors, new Reactions(_reactions));
    }

    /// <summary>
    /// SingleOrDefault throws when two screens are active and gives null when none is, so reading
    /// the screen name also checks that the presenter hid the previous one.
    /// </summary>
    private string? Shown => _screens.Where(screen => screen.Active).Select(screen => screen.ScreenType.ToString()).SingleOrDefault();

    public void Dispose()
    {
        // The presenter goes first, before the stream it was given and the window objects it works
        // with.
        _presenter.Dispose();
        _found.Dispose();
        _w.Dispose();
    }

    /// <summary>Login texts against the stored "rosalind" (the layout could store it with capitals and spaces).</summary>
    [Theory]
    [InlineData("rosalind", "rosalind", true)]
    [InlineData("Rosalind", "rosalind", true)]
    [InlineData(" ros alind ", "rosalind", true)]
    [InlineData("rosalind", "Ros Alind", true)]
    [InlineData("rosalin", "rosalind", false)]
    [InlineData("rosalind", "", false)]
    public void The_login_compares_both_sides_without_spaces_and_letter_case(string typed, string stored, bool opens)
    {
        // Uses its own login in place of the field, because the stored password varies by case.
        // Typed " ros alind " and stored "Ros Alind" both reduce to "rosalind"; an empty stored
        // password must not open for typed text.
        var login = new Login(stored, AlexComputerScreenType.Desktop);
        Present(RiddleIds.DirectorComputer, login);

        login.Submit(typed);

        Assert.Equal(opens ? "Desktop" : "Login", Shown);
        Assert.Equal(opens, _held.Has(AlexComputerIds.DirectorPasswordCompletedClue));
        // Exactly one answer is expected, so a wrong password gives false and is not passed over
        // in silence.
        Assert.Equal([opens], _w.Feedback.Answers);
    }

    [Fact]
    public void The_director_computer_starts_at_the_login_with_its_reaction_and_behind_it_once_the_password_clue_is_held()
    {
        Present(RiddleIds.DirectorComputer, _login);
        Assert.Equal("Login", Shown);
        Assert.Equal([AlexComputerIds.OpenDirectorComputerReactionId], _reactions);

        // The correct password finds the completed clue, and HeldClues keeps it for the second
        // visit.
        _login.Submit("rosalind");
        // Ends the first visit. The same presenter is used again below, so disposing it must leave
        // it able to present.
        _presenter.Dispose();
        // Cleared so that the empty list below proves that the second visit skips the login
        // reaction.
        _reactions.Clear();
        Present(RiddleIds.DirectorComputer, _login);

        Assert.Equal("Desktop", Shown);
        Assert.Empty(_reactions);
    }

    [Fact]
    public void The_schedule_turns_full_once_the_usb_clue_is_held_and_the_mail_finds_its_clue_before_its_reaction()
    {
        Present(RiddleIds.DirectorComputer, _schedule, _mail);
        // Drops the reaction shown on opening, which would otherwise come first in the expected
        // list.
        _reactions.Clear();

        _schedule.Click();
        Assert.Equal("Schedule", Shown);
        // Added without a stream event, so the presenter has to look up the clue at the click and
        // not rely on a value from opening.
        _held.Add(AlexComputerIds.DirectorRedirectScreenClue);
        _schedule.Click();
        Assert.Equal("ScheduleFull", Shown);
        // From here the mail clue can be found; without this the click would take the error path
        // tested below.
        _held.Known = true;
        _mail.Click();

        Assert.Equal("Mail", Shown);
        Assert.True(_held.Has(AlexComputerIds.DirectorMailAddressClue));
        // One reaction for each of the three clicks, in click order; the two schedule clicks
        // differ because the clue was added between them.
        Assert.Equal([AlexComputerIds.EmptyScheduleReactionId, AlexComputerIds.FullScheduleReactionId, AlexComputerIds.OpenDirectorEmailReactionId], _reactions);
    }

    [Fact]
    public void A_fixed_clue_the_story_lacks_is_reported_and_the_screen_still_opens()
    {
        // Known stays false, so finding the mail clue fails. The failure must be reported with the
        // clue id and must not stop the screen from opening.
        Present(RiddleIds.DirectorComputer, _mail);

        _mail.Click();

        Assert.Equal("Mail", Shown);
        Assert.Contains(_w.Errors.Messages, message => message.Contains(AlexComputerIds.DirectorMailAddressClue, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("gardens hidden 1987", "clue.alexcomputer.article_1")]
    [InlineData("Gardens Hidden 1987", "clue.alexcomputer.article_1")]
    [InlineData("MabelFinch.vrd", "clue.alexcomputer.mabel")]
    [InlineData("gardens 1987", null)]
    [InlineData("https://mabelfinch.vrd", null)]
    public void A_search_finds_the_clue_of_a_known_phrase_in_any_letter_case_and_nothing_else(string request, string? clue)
    {
        Present(RiddleIds.AlexComputer, _search, _result);
        Assert.False(_result.Active);

        _search.Submit(request);

        // The result button waits for the article clue, so the search that finds the other clue
        // leaves it dark.
        Assert.Equal(clue == "clue.alexcomputer.article_1", _result.Active);
        Assert.Equal(clue == null ? [] : [clue], _w.Finds.Found);
        // A search without a match gives no feedback at all, unlike a failed login, which answers
        // false.
        Assert.Equal(clue == null ? [] : [true], _w.Feedback.Answers);
    }

    [Fact]
    public void Search_results_light_up_only_for_clues_held_in_the_current_story()
    {
        // Held in another story: a query for any story would say yes, a query for the current one
        // says no, and the button must follow the second.
        _held.AddElsewhere("clue.alexcomputer.article_1");
        Present(RiddleIds.AlexComputer, _result);
        Assert.False(_result.Active);

        _held.Add("clue.alexcomputer.article_1");
        // Storing the clue notifies nobody, so the stream event is what makes the presenter check
        // again. The clue has to be stored first, or that check would still miss it.
        _found.OnNext(new ClueEntity { Id = "clue.alexcomputer.article_1" });

        Assert.True(_result.Active);
    }

    [Fact]
    public void Jess_phone_opens_on_its_main_screen_and_each_thread_finds_its_marker()
    {
        var anon = new Open(AlexComputerScreenType.JessPhoneAnon);
        Present(RiddleIds.JessPhonePassword, anon);
        Assert.Equal("JessPhoneMain", Shown);

        anon.Click();

        Assert.Equal("JessPhoneAnon", Shown);
        // Opening the thread finds exactly one clue, its own marker.
        Assert.Equal([AlexComputerIds.JessPhoneAnonWatchedClue], _w.Finds.Found);
    }

    /// <summary>
    /// The screens are reused between calls and keep their Active flags, so a second Present has to
    /// set them itself.
    /// </summary>
    private void Present(string riddleId, params object[] views) =>
        _presenter.Present(new RiddleEntity { Id = riddleId }, new FakeRiddleObject([.. _screens, .. views]));

    private sealed class HeldClues : IClueService
    {
        private readonly HashSet<string> _current = [];
        private readonly HashSet<string> _elsewhere = [];

        /// <summary>
        /// Read by the failure rule in the constructor and not by the queries of this class.
        /// </summary>
        public bool Known { get; set; }

        public void Add(string id) => _current.Add(id);

        public void AddElsewhere(string id) => _elsewhere.Add(id);

        public bool Has(string id) => _current.Contains(id);

        /// <summary>
        /// The two selectors differ just for clues added with AddElsewhere; other selector values
        /// count as not found.
        /// </summary>
        public bool IsFound(string clueId, StorySelectorType selector) => selector switch
        {
            StorySelectorType.CurrentStory => _current.Contains(clueId),
            StorySelectorType.Any => _current.Contains(clueId) || _elsewhere.Contains(clueId),
            _ => false,
        };

        public bool IsFound(IClueEntity clue) => _current.Contains(clue.Id);

        public int GetAmount(IClueEntity clue) => 0;

        public int GetAmount(string clueId, StorySelectorType selector) => 0;

        public int GetAmount(string clueId, string storyId) => 0;

        public int GetAmountInMainStory(Func<IClueEntity, bool> predicate) => 0;

        public int GetAmountInStory(string storyId, Func<IClueEntity, bool> predicate) => 0;
    }

    /// <summary>
    /// Forwards finds to the inner fake and, for finds that go through the id overload, also
    /// updates the held clues and the stream. The entity overload and the two list overloads are
    /// forwarded without that update.
    /// </summary>
    private sealed class RecordingFinds(FakeFindClueSystem inner, HeldClues held, FindClueStream stream) : IFindClueSystem
    {
        public void InitFindClue(IClueEntity clue) => inner.InitFindClue(clue);

        public void InitFindClues(IEnumerable<IClueEntity> clues) => inner.InitFindClues(clues);

        public void InitFindClue(string? clueId)
        {
            // Runs first, so when the inner fake throws, the clue is neither held nor published.
            inner.InitFindClue(clueId);
            // Stored before the event goes out, because a subscriber that reacts by asking
            // HeldClues must already find the clue there.
            held.Add(clueId!);
            stream.OnNext(new ClueEntity { Id = clueId! });
        }

        /// <summary>
        /// The forced and unconditional variants share the id path, so a test sees the same effect
        /// whichever one the presenter picks.
        /// </summary>
        public void ForceFindClue(string clueId) => InitFindClue(clueId);

        public void InitFindClueWithoutCondition(string clueId) => InitFindClue(clueId);

        public void InitFindClueWithoutCondition(IClueEntity clue) => InitFindClue(clue.Id);

        public void InitFindClues(IEnumerable<string> clueIds) => inner.InitFindClues(clueIds);
    }

    /// <summary>
    /// Writes the ids from both Show overloads to the list owned by the test, so the order is kept
    /// whichever overload the presenter uses.
    /// </summary>
    private sealed class Reactions(List<string> shown) : IShowReactionSystem
    {
        public void Show(IReactionEntity reaction) => shown.Add(reaction.Id);

        public void Show(string reactionId) => shown.Add(reactionId);

        public bool IsStoped => false;

        public void Close(bool force)
        {
        }

        public void StartSystem()
        {
        }

        public void StopSystem()
        {
        }

        public bool HasCustomPiece(IReactionEntity reaction) => false;
    }

    private sealed class Screen(AlexComputerScreenType type) : IAlexComputerScreen
    {
        public AlexComputerScreenType ScreenType { get; } = type;

        public bool Active { get; private set; }

        public void SetActive(bool status) => Active = status;
    }

    private sealed class Open(AlexComputerScreenType type) : IAlexComputerOpenScreenButton
    {
        private Action? _action;

        public AlexComputerScreenType ScreenType { get; } = type;

        public void SetOnClickAction(Action action) => _action = action;

        public void Click() => _action?.Invoke();
    }

    private sealed class Login(string right, AlexComputerScreenType type) : IAlexComputerInputField
    {
        private Action? _action;

        public string CurrentPassword { get; private set; } = string.Empty;

        public string RightPassword { get; } = right;

        public AlexComputerScreenType ScreenType { get; } = type;

        public void SetOnSubmitAction(Action action) => _action = action;

        public void Submit(string text)
        {
            // Set before the action runs, because the action takes no argument and the presenter
            // has to read the text from this property.
            CurrentPassword = text;
            _action?.Invoke();
        }
    }

    private sealed class Search : IAlexComputerSearchInputField
    {
        private Action<string>? _action;

        public void SetOnSubmitAction(Action<string> onSubmit) => _action = onSubmit;

        /// <summary>
        /// Passes the text as an argument, so unlike the login field this one keeps no typed value.
        /// </summary>
        public void Submit(string text) => _action?.Invoke(text);
    }

    private sealed class Result(string clue) : IAlexComputerSearchResultButton
    {
        public string NeededClueId { get; } = clue;

        public bool Active { get; private set; }

        public void SetActive(bool status) => Active = status;
    }
}
