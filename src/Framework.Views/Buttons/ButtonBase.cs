using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Buttons;

/// <summary>A view of one button (the <see cref="Button"/> on its own object unless another is set).</summary>
public class ButtonBase : Component, IOnClickHolder, IViewLifetime
{
    private Button? _button;
    private Action? _listener;

    public Button? Button
    {
        get => _button ??= GetComponent<Button>();
        set => _button = value;
    }

    /// <summary>Sets what a click runs, in place of the action an earlier call set; listeners that other components
    /// added to the same button stay.</summary>
    /// <exception cref="InvalidOperationException">There is no button; the message names the object.</exception>
    public void SetOnClick(Action? action)
    {
        var button = RequireButton();
        if (_listener != null)
        {
            button.OnClick.RemoveListener(_listener);
        }

        _listener = () => action?.Invoke();
        button.OnClick.AddListener(_listener);
    }

    protected Button RequireButton() =>
        Button ?? throw new InvalidOperationException("Unable to get component 'Button' in '" + Name + "'");
}
