namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A button that advertises the maker's sibling game.</summary>
public interface IOfferView
{
    void SetOnClick(Action action);
}
