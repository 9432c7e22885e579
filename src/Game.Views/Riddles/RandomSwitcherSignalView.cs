/*
 * Holds one lamp's lit state and picks its picture from it; the state is kept even when no image
 * is set.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A lamp of the lighting board: the image that shows it lit or dark.</summary>
internal sealed class RandomSwitcherSignalView : Component, IRandomSwitcherSignalView
{
    public int Index { get; set; }

    public Image? Image { get; set; }

    public string? ActiveImage { get; set; }

    public string? InactiveImage { get; set; }

    public bool Signal { get; private set; }

    public void SetStatus(bool status)
    {
        Signal = status;
        if (Image != null)
        {
            Image.Sprite = status ? ActiveImage : InactiveImage;
        }
    }

    /// <summary>
    /// Goes through SetStatus so that Signal and the picture change together; two calls restore the
    /// first state.
    /// </summary>
    public void Invert() => SetStatus(!Signal);
}
