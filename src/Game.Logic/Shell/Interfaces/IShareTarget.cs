namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>A platform's share sheet. A build that has none binds none, and sharing is then unavailable.</summary>
public interface IShareTarget
{
    void ShareGame();
}
