namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Decides what the tutorial pointer shows on the first story's first screens until the first clue.</summary>
public interface ITutorialStartGameSystem
{
}
