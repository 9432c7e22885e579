/*
 * Gives the password, keyboard, Morse and sudoku riddles views that run without a scene. A
 * presenter wires its handlers and sets texts or states through the interfaces, while a test calls
 * Click, Type or Enter as the player would and reads the properties back. The buttons share
 * FakeButton, which keeps each listener it is given; the text field and the sudoku cell keep only
 * the last submit handler.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

internal class FakeButton
{
    private readonly List<Action> _listeners = [];

    public void AddClickListener(Action onClick) => _listeners.Add(onClick);

    public void Click()
    {
        // The copy lets a listener add another one during the click; the new one is first called
        // on the next click.
        foreach (var listener in _listeners.ToArray())
        {
            listener();
        }
    }
}

internal sealed class FakeKey : FakeButton, IPasswordButton
{
    public FakeKey(int value)
    {
        Value = value;
    }

    public int Value { get; }
}

internal sealed class FakeEnter : FakeButton, IPasswordEnterButton
{
}

internal sealed class FakeClear : FakeButton, IClearPasswordButton
{
}

internal sealed class FakeOk : FakeButton, IKeyboardPasswordOkButton
{
}

internal sealed class FakeAutoCheck : IAutoCheckPasswordView
{
}

internal sealed class FakeDisplay : IElecPasswordResultView
{
    /// <summary>
    /// Starts with a text of its own, so a test can tell a display nobody touched from one set to
    /// empty.
    /// </summary>
    public string Text { get; private set; } = "layout";

    public string? Problem { get; set; }

    public void SetText(string text) => Text = text;
}

internal sealed class FakeMarker : ICompletedRiddleView
{
    public FakeMarker(bool isCompleted)
    {
        IsCompleted = isCompleted;
    }

    public bool IsCompleted { get; }

    /// <summary>
    /// Starts active, so false shows that SetActive was called, while true alone proves nothing.
    /// </summary>
    public bool Active { get; private set; } = true;

    public void SetActive(bool status) => Active = status;
}

/// <summary>A text field: <see cref="Type"/> respects the limit, <see cref="Enter"/> commits once.</summary>
internal sealed class FakeField : IKeyboardPasswordInputField, IMorseView
{
    private Action<string>? _onSubmit;

    public string Text { get; private set; } = string.Empty;

    /// <summary>
    /// No limit applies until the presenter sets one.
    /// </summary>
    public int Limit { get; private set; } = int.MaxValue;

    public bool Interactable { get; private set; } = true;

    public void SetCharacterLimit(int limit) => Limit = limit;

    public void SetOnSubmit(Action<string> onSubmit) => _onSubmit = onSubmit;

    public void SetText(string text) => Text = text;

    public void SetActive(bool status) => Interactable = status;

    public void Type(string text)
    {
        if (Interactable)
        {
            // Text over the limit is cut, not refused: with a limit of 4, "123" followed by "45"
            // leaves "1234".
            Text = (Text + text).Length > Limit ? (Text + text)[..Limit] : Text + text;
        }
    }

    public void Clear() => Text = string.Empty;

    /// <summary>
    /// Submits the text as it stands, whether or not the field is interactable, and does nothing
    /// before a handler is set.
    /// </summary>
    public void Enter() => _onSubmit?.Invoke(Text);
}

internal sealed class FakeCell : ISudokuInputField
{
    private Action<bool>? _onSubmit;

    public FakeCell(int index, int right)
    {
        Index = index;
        Right = right;
    }

    public int Index { get; }

    public int Right { get; }

    public string Text { get; private set; } = string.Empty;

    public bool Interactable { get; private set; } = true;

    /// <summary>
    /// Compares text, not numbers: for a right value of 5, "5" is valid and "05" is not.
    /// </summary>
    public bool IsValid => Text == Right.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public void SetText(string text) => Text = text;

    public void SetOnSubmit(Action<bool> onSubmit) => _onSubmit = onSubmit;

    /// <summary>
    /// Fills in the right value and locks the cell without calling the submit handler, so the
    /// presenter does not take it for the player's entry.
    /// </summary>
    public void ForceSubmit()
    {
        Text = Right.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Interactable = false;
    }

    public void SetActive(bool status) => Interactable = status;

    public void Type(string text)
    {
        // Replaces the whole text, unlike the text field, which appends.
        Text = text;
        _onSubmit?.Invoke(IsValid);
    }
}
