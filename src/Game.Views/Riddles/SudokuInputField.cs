/*
 * Compares the typed text with the cell's right number and hands the verdict to the submit action.
 * The input is looked up on first need and then kept; without one the cell reads as empty, so it
 * is not valid, and text changes do nothing.
 */
using System.Globalization;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>One Sudoku cell with its right number; it takes digits only, no more than its number has.</summary>
internal sealed class SudokuInputField : Component, ISudokuInputField
{
    public InputField? InputField { get; set; }

    public int RightNum { get; set; }

    public int Index { get; set; }

    /// <summary>
    /// Compared as text, so "05" does not match 5.
    /// </summary>
    public bool IsValid => Text == Right;

    public string Text => Field?.Text ?? string.Empty;

    private string Right => RightNum.ToString(CultureInfo.InvariantCulture);

    private InputField? Field => InputField ??= GetComponent<InputField>();

    /// <summary>
    /// Cut to the right number's length: for 12, "123" becomes "12".
    /// </summary>
    public void SetText(string text) => Field?.SetTextWithoutNotify(text.Length > Right.Length ? text[..Right.Length] : text);

    public void SetOnSubmit(Action<bool> onSubmit)
    {
        if (Field is { } field)
        {
            field.ContentType = InputContentType.IntegerNumber;
            field.CharacterLimit = Right.Length;
            // IsValid is read inside the callback, so it judges the text at commit time.
            InputFieldCommit.Attach(field, _ => onSubmit(IsValid));
        }
    }

    public void ForceSubmit()
    {
        if (Field is { } field)
        {
            field.Text = Right;
            field.Interactable = false;
        }
    }

    public void SetActive(bool status)
    {
        if (Field is { } field)
        {
            field.Interactable = status;
        }
    }
}
