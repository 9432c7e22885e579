namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The confirmation of a new game.</summary>
public interface INewGamePopup : IActivatedView
{
    void SetOnOkClick(Action onClick);

    void SetOnCancelClick(Action onClick);
}
