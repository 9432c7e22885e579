using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The call's offer: its text and the answer and decline buttons.</summary>
public interface IIncomingCallPopup : IActivatedView
{
    IncomingCallType Type { get; set; }

    /// <summary>Sets the action the answer button runs (the last one set).</summary>
    void SetOkOnClick(Action action);

    /// <summary>Adds an action run by each click of the decline button.</summary>
    void SetCancelOnClick(Action action);

    void SetText(string text);
}
