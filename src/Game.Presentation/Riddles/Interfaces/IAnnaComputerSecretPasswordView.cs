using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The secret-word panel: its own object, a remove key and a check key.</summary>
public interface IAnnaComputerSecretPasswordView
{
    IActivatedView Panel { get; }

    void SetOnRemove(Action onRemove);

    void SetOnCheck(Action onCheck);
}
