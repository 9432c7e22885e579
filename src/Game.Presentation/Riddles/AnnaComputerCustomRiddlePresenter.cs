/*
 * Runs the word-entry side of a riddle. Present hides the panel when its clue is already found in
 * the current story, and otherwise wires the letter, remove and check buttons. Those buttons work
 * on one shared string, which Redraw copies into the letter cells after a change. Check compares
 * the string with the secret word and, on a match, starts the clue find without completing the
 * riddle. A separate subscription draws the solved look if this riddle is completed while its
 * layout is shown.
 */
using System.Collections.Frozen;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The laptop's secret-word panel, beside its keypad: the word finds a clue; the keypad alone solves the
/// riddle.</summary>
internal sealed class AnnaComputerCustomRiddlePresenter : ICustomRiddlePresenter
{
    public const string SecretOpened = "clue.woods.anna_computer.secret";
    public const string SecretPassword = "vurl";

    public static readonly FrozenSet<string> Ids = DeviceRiddleIds.SecretPanels;

    private readonly IClueService _clueService;
    private readonly IFindClueSystem _findClueSystem;
    private readonly IRiddleFeedbackAnimationPresenter _riddleFeedbackAnimationPresenter;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private string _currentPassword = string.Empty;
    private IReadOnlyList<IAnnaComputerResultCharView> _annaComputerResultCharViews = [];
    private IDisposable? _completedStreamDisposable;
    private IAnnaComputerSecretPasswordView? _annaComputerSecretPasswordView;

    public AnnaComputerCustomRiddlePresenter(
        IClueService clueService,
        IFindClueSystem findClueSystem,
        IRiddleFeedbackAnimationPresenter riddleFeedbackAnimationPresenter,
        ICompletedRiddleStream completedRiddleStream)
    {
        _clueService = clueService;
        _findClueSystem = findClueSystem;
        _riddleFeedbackAnimationPresenter = riddleFeedbackAnimationPresenter;
        _completedRiddleStream = completedRiddleStream;
    }

    public IReadOnlySet<string> RiddleIds => Ids;

    public string CurrentPassword => _currentPassword;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        _currentPassword = string.Empty;
        var found = _clueService.IsFound(SecretOpened, StorySelectorType.CurrentStory);
        var panel = riddleObject.GetViews<IAnnaComputerSecretPasswordView>(includeInactive: true).FirstOrDefault();
        panel?.Panel.SetActive(!found);
        if (found || panel is null)
        {
            return;
        }

        _annaComputerSecretPasswordView = panel;

        // Presenting again without a Dispose in between would otherwise leave two subscriptions,
        // one still drawing on the earlier layout.
        _completedStreamDisposable?.Dispose();
        _completedStreamDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(riddleObject, static (_, layout) => CompletedMarkers.Draw(layout, true, includeInactive: true));
        panel.SetOnRemove(Remove);
        panel.SetOnCheck(Check);
        _annaComputerResultCharViews = riddleObject.GetViews<IAnnaComputerResultCharView>(includeInactive: true);
        foreach (var button in riddleObject.GetViews<IAnnaComputerPasswordButton>(includeInactive: true))
        {
            button.SetOnClick(Type);
        }

        Redraw();
    }

    public void Dispose()
    {
        _annaComputerResultCharViews = [];
        _annaComputerSecretPasswordView = null;
        _currentPassword = string.Empty;
        _completedStreamDisposable?.Dispose();
        _completedStreamDisposable = null;
    }

    private void Type(string text)
    {
        // Input stops once there are as many letters as result cells: with four cells and
        // one-letter buttons, a fifth press changes nothing. A layout therefore needs at least as
        // many cells as the secret word has letters.
        if (_annaComputerSecretPasswordView is null || _currentPassword.Length >= _annaComputerResultCharViews.Count)
        {
            return;
        }

        _currentPassword += text;
        Redraw();
    }

    private void Remove()
    {
        // Slicing the last character off an empty string would throw, so removing from an empty
        // entry does nothing.
        if (_currentPassword.Length == 0)
        {
            return;
        }

        _currentPassword = _currentPassword[..^1];
        Redraw();
    }

    private void Check()
    {
        if (_annaComputerSecretPasswordView is not { } panel)
        {
            return;
        }

        // The ordinal comparison is case-sensitive, so the button texts must use the same case as
        // the secret word.
        if (string.Equals(_currentPassword, SecretPassword, StringComparison.Ordinal))
        {
            _findClueSystem.InitFindClue(SecretOpened);
            panel.Panel.SetActive(false);
            _riddleFeedbackAnimationPresenter.SetAnswer(true);
            return;
        }

        // A wrong word clears the whole entry, so the player starts again from the first cell.
        _riddleFeedbackAnimationPresenter.SetAnswer(false);
        _currentPassword = string.Empty;
        Redraw();
    }

    private void Redraw()
    {
        // Cells are matched by Index, counted from 0, not by list order. With two letters typed
        // and four cells, cells 0 and 1 get the letters and cells 2 and 3 are blanked. An index
        // without a cell is skipped, and of two cells sharing an index only the first is set.
        for (var i = 0; i < _annaComputerResultCharViews.Count; i++)
        {
            var view = _annaComputerResultCharViews.FirstOrDefault(v => v.Index == i);
            view?.Set(i < _currentPassword.Length ? _currentPassword[i].ToString() : string.Empty);
        }
    }
}
