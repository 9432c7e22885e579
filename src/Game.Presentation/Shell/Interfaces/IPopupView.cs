namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A typed popup panel.</summary>
public interface IPopupView : IActivatedView
{
    PopupType Type { get; }

    /// <summary>Adds a listener to the close button, when the panel has one.</summary>
    void SetOnClose(Action onClose);
}
