using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Presentation.Chat;

/// <summary>The create, test, ask and accuse buttons: each is enabled only when its action can happen now (a
/// service is set up, no answer is awaited, a suspect is selected, the story is not finished). Ask also sends an
/// exchange that got no reply once more.</summary>
internal sealed class ChatButtonsPresenter : IChatButtonsPresenter, IDisposable
{
    private readonly IChatStoryCreateNewButton[] _createButtons;
    private readonly ITestOpenAiButton[] _testButtons;
    private readonly IChatQuestionInputOpenButton[] _askButtons;
    private readonly IChatAccuseButton[] _accuseButtons;
    private readonly IStoryRequestSystem _requestSystem;
    private readonly IOpenAiTestSystem _testSystem;
    private readonly IStoryProvider _storyProvider;
    private readonly IMessageProcessCurrentSystem _currentMessage;
    private readonly IDisposable _notices;

    public ChatButtonsPresenter(
        IChatStoryCreateNewButton[] createButtons,
        ITestOpenAiButton[] testButtons,
        IChatQuestionInputOpenButton[] askButtons,
        IChatAccuseButton[] accuseButtons,
        IStoryNewGameSystem newGameSystem,
        IStoryRequestSystem requestSystem,
        IOpenAiTestSystem testSystem,
        IStoryProvider storyProvider,
        IMessageProcessCurrentSystem currentMessage,
        IUnawaitedTaskService tasks,
        IChatNoticeStream notices,
        IMzLogger logger)
    {
        _createButtons = createButtons;
        _testButtons = testButtons;
        _askButtons = askButtons;
        _accuseButtons = accuseButtons;
        _requestSystem = requestSystem;
        _testSystem = testSystem;
        _storyProvider = storyProvider;
        _currentMessage = currentMessage;
        foreach (var button in createButtons)
        {
            button.SetOnClick(() => ChatClick.Run(logger, notices, "Creating a story", newGameSystem.StartNewStory));
        }

        foreach (var button in testButtons)
        {
            button.SetOnClick(() =>
            {
                tasks.Run(testSystem.SendTestMessage());
                Refresh();
            });
        }

        // Every end of an exchange or a test is told on the notice line: the buttons follow it.
        _notices = notices.Stream.Subscribe(this, static (_, presenter) => presenter.Refresh());
    }

    public void Dispose() => _notices.Dispose();

    public void Refresh()
    {
        var available = _requestSystem.IsAvailable;
        var story = _storyProvider.GetCurrentCorvaneStory();
        var turn = available && ChatTurn.IsPlayersTurn(story) && !_currentMessage.ProcessCurrentMessage();
        var canAsk = turn && ChatTurn.IsAnswered(story!) && _storyProvider.GetSelectedSuspect(story!) is not null;
        var canResend = turn && !ChatTurn.IsAnswered(story!);
        Set(_createButtons, available);
        Set(_testButtons, available && !_testSystem.InFlight);
        Set(_askButtons, canAsk || canResend);
        Set(_accuseButtons, canAsk);
    }

    private static void Set(IEnumerable<IChatButton> buttons, bool interactable)
    {
        foreach (var button in buttons)
        {
            button.SetInteractable(interactable);
        }
    }
}
