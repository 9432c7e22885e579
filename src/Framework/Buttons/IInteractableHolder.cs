/*
 * Lets a caller switch interactability without knowing the view's concrete type.
 */
namespace MZ.Buttons;

public interface IInteractableHolder
{
    void SetInteractable(bool interactable);
}
