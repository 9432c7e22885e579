using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>The four images of an avatar with their placeholders, shared by the rows and the details card. A part
/// whose picture is missing keeps its placeholder, so a damaged folder never shows a hole.</summary>
internal sealed class SuspectAvatarParts
{
    private IReadOnlyList<string> _sprites = Array.Empty<string>();

    public void SetPartSprites(IReadOnlyList<Image> parts, IReadOnlyList<string> sprites)
    {
        if (sprites.Count == parts.Count)
        {
            _sprites = sprites.ToArray();
        }
    }

    public void SetActive(IReadOnlyList<Image> parts, IReadOnlyList<string> placeholders, int index, bool status,
        Color enabledColor, Color disabledColor)
    {
        if (index < 0 || index >= parts.Count)
        {
            return;
        }

        var part = parts[index];
        var placeholder = index < placeholders.Count ? placeholders[index] : null;
        var picture = status && index < _sprites.Count && (part.System == null || part.System.Sprites.Get(_sprites[index]) != null)
            ? _sprites[index]
            : null;
        part.Sprite = picture ?? placeholder;
        part.Color = picture != null || !string.IsNullOrEmpty(placeholder) ? enabledColor : disabledColor;
    }
}
