using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>The incoming-call buttons, declared here so the call scheduler can raise them.</summary>
public interface IIncomingCallPresenter
{
    /// <summary>Whether a call button shows now.</summary>
    bool CurrentShowStatus { get; }

    /// <summary>Shows every call button; <paramref name="onClose"/> runs when the player taps one.</summary>
    void Show(IncomingCallType type, Action onClose);

    void Hide();
}
