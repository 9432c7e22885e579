namespace MZ.Instantiation;

/// <summary>A keyed list container with string ids.</summary>
public interface IDynamicInstantiateContainerView<TView> : IDynamicContainerView<TView, string>
    where TView : class, IRemovable, IDestroyable;
