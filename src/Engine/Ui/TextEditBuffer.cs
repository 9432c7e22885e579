using Pellorium.Engine.Input;

namespace Pellorium.Engine.Ui;

/// <summary>
/// The editing rules of a single-line input: insertion at the caret within <see cref="CharacterLimit"/> (0 for no
/// limit, counted in UTF-16 units, a surrogate pair kept whole), the content filter, caret moves, and deletion on
/// either side of the caret. Control characters are never inserted. Pure: no UI, no events.
/// </summary>
public sealed class TextEditBuffer
{
    private string _text = string.Empty;
    private int _characterLimit;

    public string Text => _text;

    /// <summary>The caret's index: 0 is before the first character, <c>Text.Length</c> after the last.</summary>
    public int Caret { get; private set; }

    public InputContentType ContentType { get; set; }

    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text);
        }
    }

    /// <summary>Replaces the text, dropping characters the content type refuses and cutting it to the limit; the caret
    /// stays where it was when still inside. True when the stored text changed.</summary>
    public bool SetText(string? text)
    {
        var filtered = Filter(text ?? string.Empty);
        var changed = filtered != _text;
        _text = filtered;
        Caret = Math.Min(Caret, _text.Length);
        return changed;
    }

    /// <summary>Inserts a typed character at the caret. True when the text changed.</summary>
    public bool Insert(char c)
    {
        if (char.IsControl(c) || !Accepts(c, Caret))
        {
            return false;
        }

        if (char.IsLowSurrogate(c))
        {
            // Only the second half of a pair whose first half was just accepted.
            if (Caret == 0 || !char.IsHighSurrogate(_text[Caret - 1]))
            {
                return false;
            }
        }
        else if (_characterLimit > 0 && _text.Length + (char.IsHighSurrogate(c) ? 2 : 1) > _characterLimit)
        {
            return false;
        }

        _text = _text.Insert(Caret, c.ToString());
        Caret++;
        return true;
    }

    public bool Backspace()
    {
        if (Caret == 0)
        {
            return false;
        }

        var count = IsPairBefore(Caret) ? 2 : 1;
        _text = _text.Remove(Caret - count, count);
        Caret -= count;
        return true;
    }

    public bool Delete()
    {
        if (Caret >= _text.Length)
        {
            return false;
        }

        var count = IsPairBefore(Caret + 2) && Caret + 2 <= _text.Length ? 2 : 1;
        _text = _text.Remove(Caret, count);
        return true;
    }

    public bool MoveLeft() => MoveTo(Caret - (IsPairBefore(Caret) ? 2 : 1));

    public bool MoveRight() => MoveTo(Caret + (Caret + 2 <= _text.Length && IsPairBefore(Caret + 2) ? 2 : 1));

    public bool MoveHome() => MoveTo(0);

    /// <summary>Puts the caret at <paramref name="index"/> (clamped; never between the halves of a pair).</summary>
    public bool SetCaret(int index)
    {
        index = Math.Clamp(index, 0, _text.Length);
        if (index > 0 && index < _text.Length && char.IsLowSurrogate(_text[index]) && char.IsHighSurrogate(_text[index - 1]))
        {
            index--;
        }

        return MoveTo(index);
    }

    public bool MoveEnd() => MoveTo(_text.Length);

    /// <summary>Applies an editing key. With <paramref name="readOnly"/>, keys that change the text do nothing.</summary>
    public EditAction Apply(KeyEvent keyEvent, bool readOnly = false)
    {
        if (!keyEvent.Down)
        {
            return EditAction.None;
        }

        return keyEvent.Key switch
        {
            Key.Backspace when !readOnly => Backspace() ? EditAction.Changed : EditAction.None,
            Key.Delete when !readOnly => Delete() ? EditAction.Changed : EditAction.None,
            Key.Left => MoveLeft() ? EditAction.CaretMoved : EditAction.None,
            Key.Right => MoveRight() ? EditAction.CaretMoved : EditAction.None,
            Key.Home or Key.Up => MoveHome() ? EditAction.CaretMoved : EditAction.None,
            Key.End or Key.Down => MoveEnd() ? EditAction.CaretMoved : EditAction.None,
            Key.Enter => EditAction.Submit,
            Key.Escape => EditAction.Cancel,
            _ => EditAction.None,
        };
    }

    private bool MoveTo(int caret)
    {
        caret = Math.Clamp(caret, 0, _text.Length);
        if (caret == Caret)
        {
            return false;
        }

        Caret = caret;
        return true;
    }

    private bool IsPairBefore(int index) =>
        index >= 2 && index <= _text.Length && char.IsLowSurrogate(_text[index - 1]) && char.IsHighSurrogate(_text[index - 2]);

    private bool Accepts(char c, int index)
    {
        if (ContentType != InputContentType.IntegerNumber)
        {
            return true;
        }

        if (c == '-')
        {
            return index == 0 && !_text.StartsWith('-');
        }

        // Nothing may go in front of a leading minus.
        return char.IsAsciiDigit(c) && !(index == 0 && _text.StartsWith('-'));
    }

    private string Filter(string text)
    {
        var builder = new System.Text.StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (char.IsControl(c))
            {
                continue;
            }

            if (ContentType == InputContentType.IntegerNumber && !(char.IsAsciiDigit(c) || (c == '-' && builder.Length == 0)))
            {
                continue;
            }

            builder.Append(c);
        }

        if (_characterLimit > 0 && builder.Length > _characterLimit)
        {
            var cut = _characterLimit;
            if (char.IsLowSurrogate(builder[cut]) && char.IsHighSurrogate(builder[cut - 1]))
            {
                cut--;
            }

            builder.Length = cut;
        }

        return builder.ToString();
    }
}
