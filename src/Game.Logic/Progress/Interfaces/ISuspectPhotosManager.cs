namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The only writer of completed suspect photos.</summary>
public interface ISuspectPhotosManager
{
    void OpenPhoto(string suspectId);
}
