using Pellorium.Engine.Objects;

namespace MZ.Popups;

/// <summary>A layer view of contract <typeparamref name="T"/>: in the scene it registers <see cref="Prefab"/> as the
/// piece of its layer kind; inside a copy of that piece it is the view to fill.</summary>
public abstract class BasePopupLayerView<T> : Component, IPopupLayerView
    where T : IPopupLayer
{
    private readonly ViewLifetime _lifetime = new();

    public Type LayerType => typeof(T);

    public string? Prefab { get; set; }

    public CancellationToken LifetimeToken => _lifetime.For(GameObject);

    public void SelfDestroy() => GameObject.Destroy();
}
