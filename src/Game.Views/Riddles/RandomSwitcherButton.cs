/*
 * Passes a switcher's clicks on with its index and keeps an on/off state that picks the picture,
 * which changes only through SetStatus or Invert.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A switcher of the lighting board: its button, and the image that shows its on or off picture.</summary>
internal sealed class RandomSwitcherButton : Component, IRandomSwitcherButton
{
    private bool _status;

    public int Index { get; set; }

    public Button? Button { get; set; }

    public Image? Image { get; set; }

    public string? ActiveImage { get; set; }

    public string? InactiveImage { get; set; }

    public void SetOnClick(Action<int> onClick)
    {
        var button = Button ?? GetComponent<Button>() ?? throw new InvalidOperationException("Switcher '" + Name + "' has no button");
        // Index is read at click time, so a value set after this call is the one reported.
        button.OnClick.AddListener(() => onClick(Index));
    }

    public void SetStatus(bool status)
    {
        _status = status;
        Redraw();
    }

    /// <summary>
    /// The state starts as false, so an Invert before any SetStatus turns the switcher on.
    /// </summary>
    public void Invert() => SetStatus(!_status);

    private void Redraw()
    {
        if (Image != null)
        {
            Image.Sprite = _status ? ActiveImage : InactiveImage;
        }
    }
}
