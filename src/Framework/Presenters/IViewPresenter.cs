namespace MZ.Presenters;

/// <summary>Draws one model into one view.</summary>
public interface IViewPresenter<in T, in TU>
{
    void Present(T view, TU model);
}
