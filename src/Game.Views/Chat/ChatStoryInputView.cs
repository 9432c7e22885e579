using MZ.Corvane.Presentation.Chat.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Chat;

/// <summary>Reads the question field's text without submitting it; an absent field reads as empty.</summary>
internal sealed class ChatStoryInputView : Component, IChatStoryInputView
{
    public InputField? InputField { get; set; }

    public string GetCurrentInput() => InputField == null ? string.Empty : InputField.Text;
}
