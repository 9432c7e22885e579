namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>One rung of the back-key ladder (see <see cref="IBackKeyLadder"/>).</summary>
public interface IBackKeyHandler
{
    /// <summary>Goes back one level if this rung has something to close or leave now, and says whether it did;
    /// false passes the press to the next rung. Runs on the main loop during the input phase.</summary>
    bool HandleBackKey();
}
