namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>One platform's way of asking the player for a rating.</summary>
public interface IRateAppAdapter
{
    void Request();
}
