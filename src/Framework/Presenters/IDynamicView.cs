namespace MZ.Presenters;

/// <summary>An item view of a list presenter; it removes its own scene object.</summary>
public interface IDynamicView<TU>
{
    void SelfDestroy();
}
