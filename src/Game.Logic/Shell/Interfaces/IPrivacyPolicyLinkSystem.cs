namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Opens a story's privacy-policy page.</summary>
public interface IPrivacyPolicyLinkSystem
{
    /// <summary>Opens the address when it is an absolute https address; anything else is logged and refused.
    /// Returns whether the page was opened.</summary>
    bool Open(string url);
}
