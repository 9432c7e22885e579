using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>A ringing call button on the screen.</summary>
public interface IIncomingCallButton : IActivatedView
{
    void SetOnClick(Action action);
}
