using MZ.Buttons;
using Pellorium.Engine.Objects;

namespace MZ.Instantiation;

/// <summary>A base for item views of keyed list containers: a removal mark and removal of its own object at the end
/// of the frame.</summary>
public abstract class DynamicItemViewBase : Component, IRemovable, IDestroyable, IViewLifetime
{
    public bool MarkToRemove { get; set; }

    public void SelfDestroy() => GameObject.Destroy();
}
