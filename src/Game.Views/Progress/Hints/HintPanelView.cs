/*
 * Shows a hint's text in a panel and lets its presenter read the text back.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress.Hints;

/// <summary>The text hint panel.</summary>
internal sealed class HintPanelView : Component, IHintView
{
    public Text? Text { get; set; }

    /// <summary>
    /// Explicit because Text already names the widget property; reads as empty when no widget is
    /// set.
    /// </summary>
    string IHintView.Text => Text?.Value ?? string.Empty;

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetText(string text) => Text!.Value = text;

    protected override void Awake()
    {
        if (Text == null)
        {
            throw new ArgumentException("HintPanelView at '" + GameObject.GetPath() + "' has no 'text'", nameof(Text));
        }
    }
}
