/*
 * Swaps paired on and off pictures and passes clicks on to the switch action until the element is
 * disabled. Only the upper flag's state is kept, in TopSwitch; the lever and the lamp are just
 * drawn.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>One switch of the fuse box: the button that throws it and the on and off pictures of its upper flag, its
/// lever and its progress lamp.</summary>
internal sealed class ThumblerElement : Component, IThumblerElement
{
    private bool _disabled;

    public Button? SwitchButton { get; set; }

    public GameObject? TopEnabled { get; set; }

    public GameObject? TopDisabled { get; set; }

    public GameObject? BottomEnabled { get; set; }

    public GameObject? BottomDisabled { get; set; }

    public GameObject? LampEnabled { get; set; }

    public GameObject? LampDisabled { get; set; }

    public string Index { get; set; } = string.Empty;

    public bool TopSwitch { get; private set; }

    public void SetTopActive(bool status)
    {
        Show(TopEnabled, TopDisabled, status);
        TopSwitch = status;
    }

    public void SetBottomActive(bool status) => Show(BottomEnabled, BottomDisabled, status);

    public void SetLampActive(bool status) => Show(LampEnabled, LampDisabled, status);

    public void SetOnSwitch(Action onSwitch)
    {
        // Leaves before the button lookup, so a disabled switch without a button does not throw.
        if (_disabled)
        {
            return;
        }

        var button = SwitchButton ?? GetComponent<Button>()
            ?? throw new InvalidOperationException("Switch '" + Name + "' has no button");
        // Each call adds another listener, so two calls run two actions per click.
        button.OnClick.AddListener(() =>
        {
            // Checked again at click time, because Disable may come after the listener was added.
            if (!_disabled)
            {
                onSwitch();
            }
        });
    }

    /// <summary>
    /// Nothing here clears the flag, so disabling lasts for the component's life.
    /// </summary>
    public void Disable() => _disabled = true;

    private static void Show(GameObject? on, GameObject? off, bool status)
    {
        on?.SetActive(status);
        off?.SetActive(!status);
    }
}
