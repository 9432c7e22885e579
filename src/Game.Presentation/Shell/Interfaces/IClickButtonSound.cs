namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A button that clicks audibly.</summary>
public interface IClickButtonSound
{
    /// <summary>Subscribes the action to the click of the button on the view's object, if it has one.</summary>
    void SetClickAction(Action action);
}
