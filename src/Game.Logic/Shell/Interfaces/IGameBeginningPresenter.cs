namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>The scene's beginning of a story that has not begun: the privacy popup, then the intro or the first
/// location.</summary>
public interface IGameBeginningPresenter
{
    void Show();

    void Close();
}
