namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The first story's intro with its begin button.</summary>
public interface IGameBeginningView : IActivatedView
{
    /// <summary>Adds a listener to the begin button.</summary>
    void SetBeginGameAction(Action action);
}
