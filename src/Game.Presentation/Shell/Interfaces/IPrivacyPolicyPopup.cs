namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The privacy-policy popup: accept, or read the policy in the browser.</summary>
public interface IPrivacyPolicyPopup : IActivatedView
{
    /// <summary>Adds a listener to the accept button.</summary>
    void SetAcceptAction(Action action);

    /// <summary>Adds a listener to the read button.</summary>
    void SetReadAction(Action action);
}
