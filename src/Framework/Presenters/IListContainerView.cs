using MZ.Instantiation;

namespace MZ.Presenters;

/// <summary>A list container of the scene: an item template and the parent items are placed under.</summary>
public interface IListContainerView : IInstantiateContainerView;
