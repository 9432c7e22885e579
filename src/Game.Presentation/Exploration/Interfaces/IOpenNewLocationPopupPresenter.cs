namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Offers to go to a newly opened location, one popup at a time and never over an open reaction.</summary>
public interface IOpenNewLocationPopupPresenter
{
}
