using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Buttons;

/// <summary>A view of one button (the <see cref="Button"/> on its own object unless another is set).</summary>
public class ButtonBase : Component, IOnClickHolder, IViewLifetime
{
    private Button? _button;

    public Button? Button
    {
        get => _button ??= GetComponent<Button>();
        set => _button = value;
    }

    /// <summary>Adds one more click listener; earlier ones stay.</summary>
    /// <exception cref="InvalidOperationException">There is no button; the message names the object.</exception>
    public void SetOnClick(Action? action) => RequireButton().OnClick.AddListener(() => action?.Invoke());

    protected Button RequireButton() =>
        Button ?? throw new InvalidOperationException("Unable to get component 'Button' in '" + Name + "'");
}
