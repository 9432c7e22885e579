using System.Numerics;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Corvane.Views.Core;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>A settings toggle drawn as a switch: the track takes the on or off icon and colour, the knob slides to
/// the matching end.</summary>
internal sealed class SettingsElementView : ButtonHolder, ISettingsElementView
{
    public SettingsElementType Type { get; set; }

    public Image? ToggleImage { get; set; }

    public string? OnIcon { get; set; }

    public string? OffIcon { get; set; }

    public Color OnColor { get; set; } = Color.White;

    public Color OffColor { get; set; } = Color.White;

    public RectTransform? Knob { get; set; }

    public void SetActive(bool status)
    {
        if (ToggleImage != null)
        {
            ToggleImage.Sprite = status ? OnIcon : OffIcon;
            ToggleImage.Color = status ? OnColor : OffColor;
        }

        if (Knob != null)
        {
            var x = status ? 0.75f : 0.25f;
            Knob.SetAnchors(new Vector2(x, 0.5f), new Vector2(x, 0.5f));
        }
    }
}
