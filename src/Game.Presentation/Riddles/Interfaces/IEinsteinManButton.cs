using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One chair of the seating riddle: a button showing the portrait of whoever sits there.</summary>
public interface IEinsteinManButton : IButtonHolder
{
    /// <summary>Shows the picture at this resource path.</summary>
    void SetSprite(string sprite);

    void SetInteractable(bool interactable);
}
