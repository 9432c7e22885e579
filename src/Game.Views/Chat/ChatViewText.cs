using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Chat;

/// <summary>Text of the chat comes from outside (the service, the player): it is always drawn as plain text.</summary>
internal static class ChatViewText
{
    public static void SetPlain(Text? text, string value)
    {
        if (text != null)
        {
            text.RichText = false;
            text.Value = value;
        }
    }
}
