/*
 * Puts translated text and a font family onto the Text component beside it, looking that component
 * up on first use and keeping it. Whether the font may change is decided once, by Decide, and
 * SetFont obeys the answer.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class LocalizedText : Component, ILocalizedText
{
    private Text? _richText;
    private bool _dynamicFont;
    private bool _inited;

    public string LocalizationId { get; set; } = "Unknown";

    public void SetText(string text)
    {
        _richText ??= GetComponent<Text>();
        if (_richText != null)
        {
            _richText.Value = text;
        }
    }

    public void SetFont(string fontPath)
    {
        // Decides here too, because SetFont may be called before Awake has run.
        Decide();
        _richText ??= GetComponent<Text>();
        if (_dynamicFont && _richText != null)
        {
            // The presenter names the family; the face designed for this text (bold, italic) stays.
            _richText.Font = FontLibrary.WithFamily(_richText.Font, fontPath);
        }
    }

    protected override void Awake() => Decide();

    private void Decide()
    {
        if (!_inited)
        {
            // A BlockFont on the same object pins the font: SetFont then changes nothing, while
            // SetText still works.
            _dynamicFont = GetComponent<BlockFont>() == null;
            _inited = true;
        }
    }
}
