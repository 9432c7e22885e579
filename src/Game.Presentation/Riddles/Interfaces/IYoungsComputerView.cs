namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A device's code field.</summary>
public interface IYoungsComputerView
{
    void SetOnCheck(Action<string> onCheck);
}
