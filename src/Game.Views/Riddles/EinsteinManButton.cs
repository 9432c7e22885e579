using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Views.Core;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A chair of the seating riddle: its button and the portrait image it shows.</summary>
internal sealed class EinsteinManButton : ButtonHolder, IEinsteinManButton
{
    public Image? Image { get; set; }

    public void SetSprite(string sprite)
    {
        if (Image != null)
        {
            Image.Sprite = sprite;
        }
    }

    public void SetInteractable(bool interactable) => Button.Interactable = interactable;

    protected override void Awake()
    {
        base.Awake();
        if (Image != null)
        {
            Image.PreserveAspect = true;
        }
    }
}
