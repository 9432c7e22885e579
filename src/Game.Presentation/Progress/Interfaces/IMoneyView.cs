namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>A coin counter.</summary>
public interface IMoneyView
{
    void SetMoneyAmount(int amount);
}
