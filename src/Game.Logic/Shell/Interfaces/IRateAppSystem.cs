namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Asks every bound platform adapter to offer the rating dialog.</summary>
public interface IRateAppSystem
{
    void RequestRateApp();
}
