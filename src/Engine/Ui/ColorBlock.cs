using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Ui;

/// <summary>The tints of a colour transition per state. A class with settable members so that layout files can
/// write it as <c>{ pressed: "#C8C8C8" }</c>.</summary>
public sealed record ColorBlock
{
    public ColorBlock()
    {
    }

    public ColorBlock(Color normal, Color highlighted, Color pressed, Color selected, Color disabled)
    {
        Normal = normal;
        Highlighted = highlighted;
        Pressed = pressed;
        Selected = selected;
        Disabled = disabled;
    }

    public Color Normal { get; set; } = Color.White;

    public Color Highlighted { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color Pressed { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color Selected { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color Disabled { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public Color For(SelectionState state) => state switch
    {
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Normal,
    };
}
