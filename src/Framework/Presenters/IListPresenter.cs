namespace MZ.Presenters;

/// <summary>Marks a presenter that keeps one item view of <typeparamref name="T"/> per model of <typeparamref name="TU"/>.</summary>
public interface IListPresenter<T, TU>;
