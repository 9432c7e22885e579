/*
 * Shows a notice as plain text in Label or, when that is unset, in its own object's Text.
 */
using MZ.Corvane.Presentation.Chat.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Chat;

internal sealed class ChatNoticeView : Component, IChatNoticeView
{
    public Text? Label { get; set; }

    public void SetText(string text) => ChatViewText.SetPlain(Label ?? GetComponent<Text>(), text);
}
