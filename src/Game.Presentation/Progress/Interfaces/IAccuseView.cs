using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The entry to the accusation on the Suspects tab.</summary>
public interface IAccuseView : IActivatedView
{
    void SetOnOpenAccuseAction(Action onOpen);
}
