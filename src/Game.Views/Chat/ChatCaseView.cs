/*
 * Puts a case's title, description and motive on screen. Each setter goes through
 * ChatViewText.SetPlain, which turns rich text off and does nothing when the label is unset.
 */
using MZ.Corvane.Presentation.Chat.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Chat;

internal sealed class ChatCaseView : Component, IChatCaseView
{
    public Text? Title { get; set; }

    public Text? Description { get; set; }

    public Text? Motive { get; set; }

    public void SetTitle(string title) => ChatViewText.SetPlain(Title, title);

    public void SetDescription(string description) => ChatViewText.SetPlain(Description, description);

    public void SetMotive(string motive) => ChatViewText.SetPlain(Motive, motive);
}
