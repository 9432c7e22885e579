/*
 * One chat message as a list item: its text is drawn plain, its avatar is optional and its sibling
 * index sets its place among its siblings.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Instantiation;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Chat;

internal sealed class ChatMessageView : DynamicItemViewBase, IChatMessageView
{
    public Text? MessageText { get; set; }

    public Image? Avatar { get; set; }

    public IChatMessageModel? Model { get; set; }

    public void SetMessageText(string text) => ChatViewText.SetPlain(MessageText, text);

    public void SetAvatar(object? picture)
    {
        if (Avatar == null)
        {
            return;
        }

        // Anything that is not an ITexture, null included, clears the picture and hides the
        // avatar's object.
        Avatar.Texture = picture as ITexture;
        Avatar.GameObject.SetActive(picture is ITexture);
    }

    public void SetOrder(int index) => GameObject.SiblingIndex = index;
}
