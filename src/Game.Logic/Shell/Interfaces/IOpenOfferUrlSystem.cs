namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>Opens the sibling game's store page from an offer and reports the click with where it was placed.</summary>
public interface IOpenOfferUrlSystem
{
    void Open(string placement);
}
