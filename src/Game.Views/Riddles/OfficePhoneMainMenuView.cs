using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The phone's message menu: its read look is a picture when the layout names one, and the read and unread
/// parts of the menu swap.</summary>
internal sealed class OfficePhoneMainMenuView : Component, IOfficePhoneMainMenuView
{
    public Image? Image { get; set; }

    public string? Sprite { get; set; }

    public List<GameObject> Read { get; set; } = [];

    public List<GameObject> Unread { get; set; } = [];

    public void ChangeToRead()
    {
        if (Image is { } image && !string.IsNullOrEmpty(Sprite))
        {
            image.Sprite = Sprite;
        }

        foreach (var part in Unread)
        {
            part.SetActive(false);
        }

        foreach (var part in Read)
        {
            part.SetActive(true);
        }
    }
}
