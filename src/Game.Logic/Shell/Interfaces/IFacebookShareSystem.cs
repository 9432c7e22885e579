namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Sharing the game on a social network.</summary>
public interface IFacebookShareSystem
{
    /// <summary>Whether this build can share at all; a share control is shown only when it can.</summary>
    bool IsAvailable { get; }

    void Share();
}
