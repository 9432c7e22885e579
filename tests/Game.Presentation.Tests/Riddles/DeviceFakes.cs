/*
 * Stands in for the clue, reaction and view interfaces that device riddles use, so presenters can
 * run without a real interface on screen. The view fakes store the callback a presenter registers
 * and offer a method such as Enter, Check or Click that the test calls to play the user. Results
 * are kept in plain properties and lists for assertions. A callback method called before
 * registration does nothing, as the stored delegate is invoked only when it is not null.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

/// <summary>Clues held in the current story; a find adds the clue unless its conditions are set to refuse it.</summary>
internal sealed class DeviceClues : IClueService, IFindClueSystem
{
    public HashSet<string> Held { get; } = [];

    public HashSet<string> Refused { get; } = [];

    public List<string> Finds { get; } = [];

    /// <summary>
    /// The pattern groups both selectors before the &amp;&amp; applies, so a held clue is found for
    /// CurrentStory or Any and not for another selector.
    /// </summary>
    public bool IsFound(string clueId, StorySelectorType selector) =>
        selector is StorySelectorType.CurrentStory or StorySelectorType.Any && Held.Contains(clueId);

    public bool IsFound(IClueEntity clue) => Held.Contains(clue.Id);

    public int GetAmount(IClueEntity clue) => Held.Contains(clue.Id) ? 1 : 0;

    public int GetAmount(string clueId, StorySelectorType selector) => IsFound(clueId, selector) ? 1 : 0;

    /// <summary>
    /// The story id is ignored: a held clue counts as 1 whichever story is asked about.
    /// </summary>
    public int GetAmount(string clueId, string storyId) => Held.Contains(clueId) ? 1 : 0;

    public int GetAmountInMainStory(Func<IClueEntity, bool> predicate) => 0;

    public int GetAmountInStory(string storyId, Func<IClueEntity, bool> predicate) => 0;

    public void InitFindClue(IClueEntity clue) => InitFindClue(clue.Id);

    public void InitFindClues(IEnumerable<IClueEntity> clues)
    {
        foreach (var clue in clues)
        {
            InitFindClue(clue.Id);
        }
    }

    /// <summary>
    /// The other find methods end here. The attempt is logged in Finds before Refused is checked,
    /// so a refused clue still counts as an attempt but is not held. Finding the same id twice
    /// gives two entries in Finds and one in Held; null or empty ids leave no trace.
    /// </summary>
    public void InitFindClue(string? clueId)
    {
        if (string.IsNullOrEmpty(clueId))
        {
            return;
        }

        Finds.Add(clueId);
        if (!Refused.Contains(clueId))
        {
            Held.Add(clueId);
        }
    }

    /// <summary>
    /// Takes the ordinary path, so an id listed in Refused is not held even when forced.
    /// </summary>
    public void ForceFindClue(string clueId) => InitFindClue(clueId);

    public void InitFindClueWithoutCondition(string clueId) => InitFindClue(clueId);

    public void InitFindClueWithoutCondition(IClueEntity clue) => InitFindClue(clue.Id);

    public void InitFindClues(IEnumerable<string> clueIds)
    {
        foreach (var id in clueIds)
        {
            InitFindClue(id);
        }
    }
}

internal sealed class ShownReactions : IShowReactionSystem
{
    public List<string> Shown { get; } = [];

    public bool IsStoped => false;

    public void Show(IReactionEntity reaction) => Shown.Add(reaction.Id);

    public void Show(string reactionId) => Shown.Add(reactionId);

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

internal sealed class FakeScreen : IActivatedView
{
    public bool Active { get; private set; }

    public void SetActive(bool status) => Active = status;
}

/// <summary>A code field of a device: <see cref="Enter"/> commits what is typed.</summary>
internal sealed class FakeCodeField : IYoungsComputerView, IKensPhoneRiddleView
{
    private Action<string>? _onCheck;

    public IActivatedView NoSimScreen { get; } = new FakeScreen();

    public IActivatedView PasswordScreen { get; } = new FakeScreen();

    public IActivatedView SmsScreen { get; } = new FakeScreen();

    /// <summary>
    /// Several screens can be active at once, so the order of the checks decides: sms wins over
    /// password, and password over nosim.
    /// </summary>
    public string Shown =>
        ((FakeScreen)SmsScreen).Active ? "sms" : ((FakeScreen)PasswordScreen).Active ? "password" : ((FakeScreen)NoSimScreen).Active ? "nosim" : "none";

    public void SetOnCheck(Action<string> onCheck) => _onCheck = onCheck;

    /// <summary>
    /// Shares its field with SetOnCheck, so one Enter serves both kinds of view and the last
    /// registration wins.
    /// </summary>
    public void SetOnSubmitAction(Action<string> onSubmit) => _onCheck = onSubmit;

    public void Enter(string text) => _onCheck?.Invoke(text);
}

internal sealed class FakeSecretPanel : IAnnaComputerSecretPasswordView, IOfficePhoneMainMenuView
{
    private Action? _onRemove;
    private Action? _onCheck;

    public FakeScreen Screen { get; } = new();

    /// <summary>
    /// Exposes the same object as Screen, so what a presenter does through the interface can be
    /// read from Screen.Active.
    /// </summary>
    public IActivatedView Panel => Screen;

    public bool Read { get; private set; }

    public void SetOnRemove(Action onRemove) => _onRemove = onRemove;

    public void SetOnCheck(Action onCheck) => _onCheck = onCheck;

    public void ChangeToRead() => Read = true;

    public void Remove() => _onRemove?.Invoke();

    public void Check() => _onCheck?.Invoke();
}

internal sealed class FakeLetter(string c) : IAnnaComputerPasswordButton
{
    private Action<string>? _onClick;

    public string Char => c;

    public void SetOnClick(Action<string> onClick) => _onClick = onClick;

    public void Click() => _onClick?.Invoke(c);
}

internal sealed class FakeCharCell(int index) : IAnnaComputerResultCharView
{
    public int Index => index;

    /// <summary>
    /// Starts as "?" so that a cell the presenter never wrote differs from one it set to an empty
    /// string.
    /// </summary>
    public string Text { get; private set; } = "?";

    public void Set(string c) => Text = c;
}

internal sealed class FakeOnOpen(string clueId) : IFindClueOnOpenView
{
    private Action<string>? _onOpen;

    public string ClueId => clueId;

    public void SetOnActive(Action<string> onOpen) => _onOpen = onOpen;

    /// <summary>
    /// Has no once-only guard: each call reports the clue id again.
    /// </summary>
    public void Activate() => _onOpen?.Invoke(clueId);
}

internal sealed class FakeAnonButton : FakeButton, IOfficePhoneAnonButton
{
    public void SetOnClick(Action onClick) => AddClickListener(onClick);
}
