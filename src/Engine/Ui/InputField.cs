using Pellorium.Engine.Input;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Ui;

/// <summary>
/// A single-line text input. Selecting it (the pointer system selects the clicked object) starts editing with the
/// caret at the end, and a click puts the caret at the clicked character; typed characters arrive through <see cref="OnTextInput"/> and editing keys through
/// <see cref="OnKeyDown"/>, with the rules of <see cref="TextEditBuffer"/>. Enter ends editing and raises
/// <see cref="OnEndEdit"/> then <see cref="OnSubmit"/>; Escape and deselection end editing keeping the text and raise
/// only <see cref="OnEndEdit"/>. The text shows in <see cref="TextComponent"/> (tags shown as typed); the placeholder
/// shows while the text is empty. The caret blinks as a thin quad on top.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ITextInputHandler, IKeyDownHandler, IDrawAfterChildren
{
    private static readonly RectF FullUv = new(0f, 0f, 1f, 1f);

    private readonly TextEditBuffer _buffer = new();
    private bool _restartBlink = true;
    private double _blinkStart;
    private Text? _textComponent;
    private Graphic? _placeholder;

    public InputField()
    {
        Transition = Transition.ColorTint;
    }

    /// <summary>Shows the text; assigned late by layout files, so the label is refreshed on assignment.</summary>
    public Text? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            UpdateLabel();
        }
    }

    public Graphic? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            UpdateLabel();
        }
    }

    public UiEvent<string> OnValueChanged { get; } = new();

    public UiEvent<string> OnEndEdit { get; } = new();

    public UiEvent<string> OnSubmit { get; } = new();

    public bool ReadOnly { get; set; }

    public bool IsFocused { get; private set; }

    public int CharacterLimit
    {
        get => _buffer.CharacterLimit;
        set
        {
            var before = _buffer.Text;
            _buffer.CharacterLimit = value;
            AfterProgrammaticChange(before, notify: true);
        }
    }

    public InputContentType ContentType
    {
        get => _buffer.ContentType;
        set
        {
            var before = _buffer.Text;
            _buffer.ContentType = value;
            _buffer.SetText(before);
            AfterProgrammaticChange(before, notify: true);
        }
    }

    /// <summary>The text; setting it applies the content type and limit and raises <see cref="OnValueChanged"/> when
    /// it changes.</summary>
    public string Text
    {
        get => _buffer.Text;
        set
        {
            var before = _buffer.Text;
            _buffer.SetText(value);
            AfterProgrammaticChange(before, notify: true);
        }
    }

    public int CaretPosition => _buffer.Caret;

    public Color CaretColor { get; set; } = new(0.1f, 0.1f, 0.1f);

    public float CaretWidth { get; set; } = 2f;

    /// <summary>Seconds of one on-and-off cycle of the caret.</summary>
    public float CaretBlinkPeriod { get; set; } = 1.06f;

    public void SetTextWithoutNotify(string? value)
    {
        var before = _buffer.Text;
        _buffer.SetText(value);
        AfterProgrammaticChange(before, notify: false);
    }

    public override void OnSelect()
    {
        base.OnSelect();
        ActivateInputField();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        DeactivateInputField(submit: false);
    }

    /// <summary>Starts editing if needed and puts the caret at the clicked character boundary.</summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        ActivateInputField();
        if (IsFocused && TextComponent != null)
        {
            var local = TextComponent.RectTransform.InverseTransformPoint(eventData.WorldPosition);
            _buffer.SetCaret(TextComponent.GetCaretIndexAt(local));
            _restartBlink = true;
        }
    }

    /// <summary>Starts editing, with the caret at the end, when interactable.</summary>
    public void ActivateInputField()
    {
        if (IsFocused || !IsInteractable())
        {
            return;
        }

        IsFocused = true;
        _buffer.MoveEnd();
        _restartBlink = true;
    }

    /// <summary>Ends editing; raises <see cref="OnEndEdit"/>, and <see cref="OnSubmit"/> after it when
    /// <paramref name="submit"/>.</summary>
    public void DeactivateInputField(bool submit)
    {
        if (!IsFocused)
        {
            return;
        }

        IsFocused = false;
        var text = _buffer.Text;
        OnEndEdit.Invoke(text);
        if (submit)
        {
            OnSubmit.Invoke(text);
        }
    }

    public void OnTextInput(char character)
    {
        if (!IsFocused || ReadOnly || !IsInteractable())
        {
            return;
        }

        if (_buffer.Insert(character))
        {
            Changed(notify: true);
        }
    }

    public void OnKeyDown(KeyEvent keyEvent)
    {
        if (!IsFocused)
        {
            return;
        }

        switch (_buffer.Apply(keyEvent, ReadOnly || !IsInteractable()))
        {
            case EditAction.Changed:
                Changed(notify: true);
                break;
            case EditAction.CaretMoved:
                _restartBlink = true;
                break;
            case EditAction.Submit:
                DeactivateInputField(submit: true);
                break;
            case EditAction.Cancel:
                DeactivateInputField(submit: false);
                break;
        }
    }

    public void OnDrawAfterChildren(UiDrawContext context, float alpha)
    {
        var text = TextComponent;
        if (!IsFocused || text == null || !text.IsActiveAndEnabled || CaretWidth <= 0f)
        {
            return;
        }

        if (_restartBlink)
        {
            _blinkStart = context.Time;
            _restartBlink = false;
        }

        var period = CaretBlinkPeriod > 0f ? CaretBlinkPeriod : 1f;
        if ((context.Time - _blinkStart) % period >= period * 0.5)
        {
            return;
        }

        if (!text.TryGetCaretPosition(_buffer.Caret, out var top, out var height))
        {
            return;
        }

        var color = CaretColor with { A = CaretColor.A * alpha };
        var local = new RectF(top.X - CaretWidth * 0.5f, top.Y - height, CaretWidth, height);
        context.DrawLocalRect(text.RectTransform.LocalToWorldMatrix, local, null, FullUv, color);
    }

    protected internal override void Start() => UpdateLabel();

    protected internal override void OnDisable()
    {
        DeactivateInputField(submit: false);
        base.OnDisable();
    }

    private void AfterProgrammaticChange(string before, bool notify)
    {
        if (before != _buffer.Text)
        {
            Changed(notify);
        }
        else
        {
            UpdateLabel();
        }
    }

    private void Changed(bool notify)
    {
        _restartBlink = true;
        UpdateLabel();
        if (notify)
        {
            OnValueChanged.Invoke(_buffer.Text);
        }
    }

    private void UpdateLabel()
    {
        if (_textComponent != null)
        {
            _textComponent.RichText = false;
            _textComponent.Value = _buffer.Text;
        }

        if (_placeholder != null)
        {
            _placeholder.Enabled = _buffer.Text.Length == 0;
        }
    }
}
