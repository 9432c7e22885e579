/*
 * Contract of a text layer whose text and colour change through methods.
 */
namespace MZ.Popups;

public interface ITextPopupLayer : IPopupLayer
{
    event Action<string>? OnTextChanged;

    string Text { get; }

    string? ColorHex { get; }

    bool OverrideColor { get; }

    void SetText(string text);

    void SetColor(string colorHex);
}
