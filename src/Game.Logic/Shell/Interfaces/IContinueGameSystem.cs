namespace MZ.Corvane.Logic.Shell.Interfaces;

public interface IContinueGameSystem
{
    /// <summary>Returns to the main story's last opened screen; nothing when there is none or it belongs to another
    /// story.</summary>
    void ContinueGame();
}
