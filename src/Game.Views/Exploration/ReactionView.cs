/*
 * Shows a reaction line in the main text and, if present, the police text.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Exploration;

/// <summary>The reaction text panel; the police text, when present, repeats the line in the police style.</summary>
internal sealed class ReactionView : Component, IReactionView
{
    public Text? Text { get; set; }

    public Text? PoliceText { get; set; }

    public Button? CloseButton { get; set; }

    /// <summary>
    /// Implemented explicitly because the public Text property is the widget, while the interface
    /// wants its string.
    /// </summary>
    string IReactionView.Text => Text?.Value ?? string.Empty;

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetText(string text)
    {
        // Awake throws when Text is missing, which is what the null-forgiving operator relies on.
        Text!.Value = text;
        if (PoliceText != null)
        {
            PoliceText.Value = text;
        }
    }

    /// <summary>
    /// Each call adds a listener and keeps the earlier ones, so all of them run on a click.
    /// </summary>
    public void SetOnClose(Action onClose) => CloseButton?.OnClick.AddListener(onClose);

    protected override void Awake()
    {
        if (Text == null)
        {
            throw new ArgumentNullException(nameof(Text), "The reaction panel '" + Name + "' has no text");
        }
    }
}
