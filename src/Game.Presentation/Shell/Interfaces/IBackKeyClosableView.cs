namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A popup panel that the back key closes.</summary>
public interface IBackKeyClosableView
{
    bool IsOpen { get; }

    /// <summary>Closes the panel as its close cross would. A panel that asks a question and offers no cross stays
    /// open and only takes the press: the player answers it with one of its buttons.</summary>
    void CloseByBackKey();
}
