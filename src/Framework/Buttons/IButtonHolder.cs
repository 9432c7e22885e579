namespace MZ.Buttons;

/// <summary>The framework's button view contract: a click listener and an interactable flag.</summary>
public interface IButtonHolder : IOnClickHolder, IInteractableHolder;
