namespace MZ.Corvane.Logic.Shell.Interfaces;

public interface IExitGameSystem
{
    /// <summary>Writes a pending save and quits the application.</summary>
    void Exit();
}
