namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>An offer that carries its own name and store address, handed to the click action.</summary>
public interface ICustomOfferView
{
    void SetOnClick(Action<string, string> action);
}
