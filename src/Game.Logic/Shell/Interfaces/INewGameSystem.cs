namespace MZ.Corvane.Logic.Shell.Interfaces;

public interface INewGameSystem
{
    /// <summary>Clears the scene's main story's progress, saves, marks "NewGame" and reloads the first scene.</summary>
    void StartNewGame();
}
