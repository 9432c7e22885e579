namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>Calls its callback with its clue id each time it becomes active.</summary>
public interface IFindClueOnOpenView
{
    void SetOnActive(Action<string> onOpen);
}
