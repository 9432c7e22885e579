namespace MZ.Ui;

/// <summary>Marker of the framework's safe-area presenter; its work happens in its constructor and on resizes.</summary>
public interface ISafeAreaPresenter
{
}
