namespace MZ.Instantiation;

/// <summary>A keyed list container with string ids.</summary>
public abstract class DynamicInstantiateContainerViewBase<TView> : DynamicContainerViewBase<TView, string>, IDynamicInstantiateContainerView<TView>
    where TView : class, IRemovable, IDestroyable;
