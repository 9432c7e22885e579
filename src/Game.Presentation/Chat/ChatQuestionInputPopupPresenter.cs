/*
 * Runs one popup in two modes, asking a question and confirming an accusation, with _accusing
 * telling the shared callbacks which mode applies. The constructor attaches the callbacks to the
 * popup and buttons; both kinds of button lead to Show, which opens the popup, resends the
 * conversation or does nothing. A submit reaches OnQuestionInput, which records the choice on the
 * story before handing the request to the task service.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Chat;

/// <summary>The question popup: the ask button opens it for the selected suspect; a submitted question becomes the
/// story's pending choice and is sent at once; Escape or cancel closes it and sends nothing. Its send control
/// follows what is typed and whether an answer is awaited. When the last exchange got no reply, the ask button
/// sends that conversation again instead.</summary>
internal sealed class ChatQuestionInputPopupPresenter : IChatQuestionInputPopupPresenter, IBackKeyHandler
{
    private readonly IChatQuestionInputPopup _popup;
    private readonly IStoryProvider _storyProvider;
    private readonly IStoryChoiceSelectSystem _choiceSystem;
    private readonly IStoryRequestSystem _requestSystem;
    private readonly IMessageProcessCurrentSystem _currentMessage;
    private readonly IChatStoryInputView[] _inputViews;
    private readonly ILocalizationManager _localization;
    private readonly IUnawaitedTaskService _tasks;
    private readonly IChatNoticeStream _notices;
    private readonly IMzLogger _logger;
    /// <summary>
    /// Set by Show just before the popup opens and read by RefreshSend and OnQuestionInput. Closing
    /// does not reset it; the next opening overwrites it.
    /// </summary>
    private bool _accusing;

    public ChatQuestionInputPopupPresenter(
        IChatQuestionInputOpenButton[] openButtons,
        IChatAccuseButton[] accuseButtons,
        IChatQuestionInputPopup popup,
        IStoryProvider storyProvider,
        IStoryChoiceSelectSystem choiceSystem,
        IStoryRequestSystem requestSystem,
        IMessageProcessCurrentSystem currentMessage,
        IChatStoryInputView[] inputViews,
        ILocalizationManager localization,
        IUnawaitedTaskService tasks,
        ISceneBackKeyRungs rungs,
        IChatNoticeStream notices,
        IMzLogger logger)
    {
        _popup = popup;
        _storyProvider = storyProvider;
        _choiceSystem = choiceSystem;
        _requestSystem = requestSystem;
        _currentMessage = currentMessage;
        _inputViews = inputViews;
        _localization = localization;
        _tasks = tasks;
        _notices = notices;
        _logger = logger;
        _popup.SetActive(false);
        _popup.SetOnInput(OnQuestionInput);
        _popup.SetOnCancel(Close);
        _popup.SetOnTextChanged(RefreshSend);
        foreach (var button in openButtons)
        {
            button.SetOnClick(Open);
        }

        foreach (var button in accuseButtons)
        {
            button.SetOnClick(OpenAccusation);
        }

        rungs.Add(BackKeyRanks.Popup, this);
    }

    public bool IsOpen => _popup.IsOpen;

    public void Open() => Show(accusing: false);

    /// <summary>An accusation closes the case: the popup asks to confirm it before anything is sent.</summary>
    public void OpenAccusation() => Show(accusing: true);

    public void Close() => _popup.SetActive(false);

    /// <summary>
    /// Returns true only when it closed an open popup; with the popup closed, the key is reported
    /// as not handled.
    /// </summary>
    public bool HandleBackKey()
    {
        if (!_popup.IsOpen)
        {
            return false;
        }

        Close();
        return true;
    }

    private void Show(bool accusing)
    {
        // Without a current story, or further down without a selected suspect, the click has no
        // effect.
        if (_storyProvider.GetCurrentCorvaneStory() is not { } story)
        {
            return;
        }

        // Unanswered means the last message is not from ChatGpt, or there are no messages at all.
        // For example, a story in status WaitingUser whose last message is the player's is resent
        // and no popup opens. An accusation skips this check.
        if (!accusing && ChatTurn.IsPlayersTurn(story) && !ChatTurn.IsAnswered(story))
        {
            Resend(story);
            return;
        }

        if (_storyProvider.GetSelectedSuspect(story) is not { } suspect)
        {
            return;
        }

        _accusing = accusing;
        var title = _localization.Get(accusing ? ChatTextKeys.AccuseTitle : ChatTextKeys.AskTitle);
        _popup.SetTitle(TextPlaceholders.FormatIndexed(title, suspect.Name ?? string.Empty));
        _popup.SetInputVisible(!accusing);
        _popup.SetActive(true);
        // Must come after _accusing is set and the popup is shown: showing empties the field, so a
        // question starts with sending disabled, while an accusation may be sent at once.
        RefreshSend();
    }

    /// <summary>A question needs text; nothing goes while the story's answer is awaited.</summary>
    private void RefreshSend()
    {
        // One input view with non-blank text is enough; an accusation needs none.
        var typed = _accusing || _inputViews.Any(view => !string.IsNullOrWhiteSpace(view.GetCurrentInput()));
        _popup.SetSendInteractable(typed && !_currentMessage.ProcessCurrentMessage());
    }

    /// <summary>
    /// Sends the story as it stands, without setting a new choice. The checks run inside the click
    /// action, so they see the state at that moment.
    /// </summary>
    private void Resend(ICorvaneStoryModel story) =>
        ChatClick.Run(_logger, _notices, "Sending again", () =>
        {
            if (_requestSystem.CanSend(story) && !_currentMessage.ProcessCurrentMessage())
            {
                _tasks.Run(_requestSystem.SendMessage(story));
            }
        });

    private void OnQuestionInput(string input)
    {
        ChatClick.Run(_logger, _notices, _accusing ? "Accusing" : "Asking a question", () =>
        {
            // The order matters: setting the accusation or custom choice changes the story and so
            // comes last, reached only when a story exists, it can be sent and no message is in
            // process. If any check fails or the choice is refused, the popup stays open with
            // nothing sent.
            if (_storyProvider.GetCurrentCorvaneStory() is not { } story || !_requestSystem.CanSend(story)
                || _currentMessage.ProcessCurrentMessage() || !(_accusing ? _choiceSystem.SetAccusation() : _choiceSystem.SetCustomChoice(input)))
            {
                return;
            }

            Close();
            _tasks.Run(_requestSystem.SendMessage(story));
        });
    }
}
