namespace MZ.Corvane.Logic.Core.Save;

/// <summary>Called at every scene start, after the save is loaded and migrated (or a fresh install began), in
/// binding order: the scene's handlers first, then the project-wide ones.</summary>
public interface ISessionStartHandler
{
    void HandleSessionStart(int sessionNumber);
}
