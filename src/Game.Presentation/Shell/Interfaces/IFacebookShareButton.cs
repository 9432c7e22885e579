namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A button that shares the game.</summary>
public interface IFacebookShareButton : IActivatedView
{
    void SetOnClick(Action action);
}
