/*
 * Drives the screens of whichever computer or phone riddle is currently presented. Presenting
 * stores the riddle and its views, wires the buttons and fields, and opens a start screen; from
 * then on buttons and correct logins all go through one screen-opening method, which finds clues,
 * plays reactions and then leaves only the matching screens active. Searches find clues without
 * changing the screen, and the clue stream refreshes the search result buttons. Disposal drops the
 * stored riddle and views.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;
using Ids = MZ.Corvane.Presentation.Riddles.AlexComputerIds;
using Screen = MZ.Corvane.Presentation.Riddles.Interfaces.AlexComputerScreenType;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The in-game computers and Jess's phone: screens opened by buttons, login fields and search fields, with clues and
/// character lines on some screens. It never completes a riddle; progress lives in the clues it finds, all in the
/// current story. A fixed id the story lacks is reported and the screen still opens.
/// </summary>
internal sealed class AlexComputerPresenter : IAlexComputerPresenter, ICustomRiddlePresenter
{
    /// <summary>
    /// Start screens used when no held clue moves the riddle further on.
    /// </summary>
    private static readonly Dictionary<string, Screen> StartPages = new(StringComparer.Ordinal)
    {
        [Logic.Riddles.RiddleIds.AlexComputer] = Screen.Login,
        [Logic.Riddles.RiddleIds.DirectorComputer] = Screen.Login,
        [Logic.Riddles.RiddleIds.JessPhonePassword] = Screen.JessPhoneMain,
    };

    /// <summary>
    /// Once the password clue is held, the riddle opens past its login. The phone has no entry
    /// here, so it starts from its main screen each time.
    /// </summary>
    private static readonly Dictionary<string, (string Clue, Screen Screen)> StartPagesByClue = new(StringComparer.Ordinal)
    {
        [Logic.Riddles.RiddleIds.AlexComputer] = (Ids.AlexPasswordCompleteClue, Screen.SearchResult),
        [Logic.Riddles.RiddleIds.DirectorComputer] = (Ids.DirectorPasswordCompletedClue, Screen.Desktop),
    };

    /// <summary>
    /// Clues found by entering a screen. Entering the search result or desktop screen records the
    /// password clue that the start page lookup reads on the next presentation.
    /// </summary>
    private static readonly Dictionary<Screen, string> ScreenClues = new()
    {
        [Screen.Messenger] = Ids.AlexMabelMessageClue,
        [Screen.SearchResult] = Ids.AlexPasswordCompleteClue,
        [Screen.Desktop] = Ids.DirectorPasswordCompletedClue,
        [Screen.JessPhoneAnon] = Ids.JessPhoneAnonWatchedClue,
        [Screen.JessPhoneAlex] = Ids.JessPhoneAlexWatchedClue,
        [Screen.JessPhoneMiranda] = Ids.JessPhoneMirandaWatchedClue,
    };

    private readonly IFindClueSystem _findClueSystem;
    private readonly IClueService _clueService;
    private readonly IFindClueStream _findClueStream;
    private readonly IRiddleFeedbackAnimationPresenter _feedback;
    private readonly IExceptionHandler _exceptionHandler;
    private readonly IShowReactionSystem? _showReactionSystem;
    /// <summary>
    /// Null before the first presentation and after disposal, which makes screen opening do
    /// nothing.
    /// </summary>
    private IRiddleEntity? _riddle;
    private IReadOnlyList<IAlexComputerScreen> _screens = [];
    private IReadOnlyList<IAlexComputerSearchResultButton> _results = [];
    private IDisposable? _findClueDisposable;

    public AlexComputerPresenter(
        IFindClueSystem findClueSystem,
        IClueService clueService,
        IFindClueStream findClueStream,
        IRiddleFeedbackAnimationPresenter feedback,
        IExceptionHandler exceptionHandler,
        IShowReactionSystem? showReactionSystem = null)
    {
        _findClueSystem = findClueSystem;
        _clueService = clueService;
        _findClueStream = findClueStream;
        _feedback = feedback;
        _exceptionHandler = exceptionHandler;
        _showReactionSystem = showReactionSystem;
    }

    public IReadOnlySet<string> RiddleIds { get; } = Logic.Riddles.RiddleIds.Computers;

    /// <summary>Spaces removed and lower case by invariant rules, on both sides of a login.</summary>
    public static string NormalizeLogin(string text) => text.Replace(" ", string.Empty, StringComparison.Ordinal).ToLowerInvariant();

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        _riddle = riddleEntity;
        _screens = riddleObject.GetViews<IAlexComputerScreen>(includeInactive: true);
        _results = riddleObject.GetViews<IAlexComputerSearchResultButton>(includeInactive: true);
        // Presenting again without disposal in between would otherwise leave two subscriptions
        // refreshing the results.
        _findClueDisposable?.Dispose();
        _findClueDisposable = _findClueStream.Stream.Subscribe(this, static (_, self) => self.RefreshResults());
        foreach (var button in riddleObject.GetViews<IAlexComputerOpenScreenButton>(includeInactive: true))
        {
            var type = button.ScreenType;
            button.SetOnClickAction(() => OpenScreen(type));
        }

        foreach (var field in riddleObject.GetViews<IAlexComputerInputField>(includeInactive: true))
        {
            // The field itself is captured, so the password is read at submission and not when the
            // riddle is presented.
            field.SetOnSubmitAction(() => SubmitPassword(field));
        }

        foreach (var field in riddleObject.GetViews<IAlexComputerSearchInputField>(includeInactive: true))
        {
            field.SetOnSubmitAction(Search);
        }

        RefreshResults();
        // Comes last because it needs the stored riddle and screens, and it may itself find a clue
        // and show a reaction. For the director's computer, a held password clue gives the
        // desktop; otherwise the login screen opens.
        OpenScreen(StartPagesByClue.TryGetValue(riddleEntity.Id, out var byClue) && IsHeld(byClue.Clue)
            ? byClue.Screen
            : StartPages.GetValueOrDefault(riddleEntity.Id, Screen.Login));
    }

    public void Dispose()
    {
        _findClueDisposable?.Dispose();
        _findClueDisposable = null;
        _riddle = null;
        _screens = [];
        _results = [];
    }

    private bool IsHeld(string clueId) => _clueService.IsFound(clueId, StorySelectorType.CurrentStory);

    private void OpenScreen(Screen type)
    {
        // Button callbacks are not removed on disposal, so a late press can still arrive here.
        if (_riddle is not { } riddle)
        {
            return;
        }

        var showMailReaction = type == Screen.Mail;
        if (showMailReaction)
        {
            Find(Ids.DirectorMailAddressClue);
        }

        // The swap must come before the clue lookup, the reaction and the activation, which all
        // use the final type. A schedule button pressed while the redirect clue is held opens the
        // full schedule with its own reaction; without the clue, the empty one opens.
        if (type == Screen.Schedule && IsHeld(Ids.DirectorRedirectScreenClue))
        {
            type = Screen.ScheduleFull;
        }

        if (ScreenClues.TryGetValue(type, out var clue))
        {
            Find(clue);
        }

        switch (type)
        {
            case Screen.Login when riddle.Id == Logic.Riddles.RiddleIds.DirectorComputer:
                ShowReaction(Ids.OpenDirectorComputerReactionId);
                break;
            case Screen.Schedule:
                ShowReaction(Ids.EmptyScheduleReactionId);
                break;
            case Screen.ScheduleFull:
                ShowReaction(Ids.FullScheduleReactionId);
                break;
        }

        if (showMailReaction)
        {
            ShowReaction(Ids.OpenDirectorEmailReactionId);
        }

        // Reached even when a clue or reaction failed and was handed to the exception handler,
        // provided the handler itself does not throw. Several screens of the same type would all
        // be activated.
        foreach (var screen in _screens)
        {
            screen.SetActive(screen.ScreenType == type);
        }
    }

    private void SubmitPassword(IAlexComputerInputField field)
    {
        // A field with no right password set rejects every entry, even an empty one. Spaces and
        // case are ignored on both sides, so "Red Door" matches "reddoor".
        if (!string.IsNullOrEmpty(field.RightPassword) && NormalizeLogin(field.CurrentPassword) == NormalizeLogin(field.RightPassword))
        {
            _feedback.SetAnswer(true);
            OpenScreen(field.ScreenType);
        }
        else
        {
            _feedback.SetAnswer(false);
        }
    }

    private void Search(string request)
    {
        // Only outer spaces and case are forgiven: " Gardens Hidden 1987 " finds its clue, but the
        // phrase without its inner spaces does not. An unmatched phrase gives no feedback.
        if (AlexComputerIds.SearchClues.TryGetValue(request.Trim().ToLowerInvariant(), out var clue))
        {
            Find(clue);
            _feedback.SetAnswer(true);
        }
    }

    private void RefreshResults()
    {
        foreach (var result in _results)
        {
            // A result button that names no clue stays hidden.
            result.SetActive(!string.IsNullOrEmpty(result.NeededClueId) && IsHeld(result.NeededClueId));
        }
    }

    private void Find(string clueId) => Guard(() => _findClueSystem.InitFindClue(clueId), "clue", clueId);

    private void ShowReaction(string reactionId)
    {
        // The reaction system is optional; without it, screens open with no character lines.
        if (_showReactionSystem is { } system)
        {
            Guard(() => system.Show(reactionId), "reaction", reactionId);
        }
    }

    /// <summary>
    /// Turns a failure into a report naming the riddle, the kind and the id, with the first
    /// exception kept as the inner one, and does not rethrow, so the caller carries on with its
    /// remaining steps.
    /// </summary>
    private void Guard(Action action, string kind, string id)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            _exceptionHandler.Handle(new InvalidOperationException(
                "Riddle '" + _riddle?.Id + "' names the " + kind + " '" + id + "', which its story lacks: " + exception.Message, exception));
        }
    }
}
