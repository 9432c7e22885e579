namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The custom text popup.</summary>
public interface ICustomPopupPresenter
{
    /// <summary>Shows the configuration's text, buttons and close button, replacing whatever was shown. Any button
    /// hides the popup before its action runs, so an action may show the next popup.</summary>
    void Show(PopupConfig config);
}
