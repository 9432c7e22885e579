namespace MZ.Buttons;

/// <summary>A button view whose interactable flag presenters can switch.</summary>
public class InteractableButtonBase : ButtonBase, IButtonHolder
{
    public void SetInteractable(bool interactable) => RequireButton().Interactable = interactable;
}
