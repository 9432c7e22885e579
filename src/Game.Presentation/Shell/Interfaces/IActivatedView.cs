namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A view that can be shown and hidden.</summary>
public interface IActivatedView
{
    void SetActive(bool status);
}
