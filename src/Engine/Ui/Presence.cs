using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Leaves its object out of the scene when <see cref="Shown"/> is false. A layout's <c>set:</c> reaches component
/// fields but not an object's own active flag, so a scene that includes a shared layout turns a piece of it off
/// through this field (a settings row only one story has, say).
/// </summary>
public sealed class Presence : Component
{
    public bool Shown { get; set; } = true;

    protected internal override void Awake()
    {
        if (!Shown)
        {
            GameObject.SetActive(false);
        }
    }
}
