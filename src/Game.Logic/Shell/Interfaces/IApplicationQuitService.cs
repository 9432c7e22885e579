namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Ends the application after the frame in which it is asked.</summary>
public interface IApplicationQuitService
{
    void Quit();
}
