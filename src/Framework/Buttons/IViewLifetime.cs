namespace MZ.Buttons;

/// <summary>A view that can tell whether its scene object is gone, so long-lived services can forget it.</summary>
public interface IViewLifetime
{
    bool IsDestroyed { get; }
}
