namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Opens a new feedback mail to the makers in the player's mail program.</summary>
public interface IFeedbackMailSystem
{
    void OpenFeedbackMail();
}
