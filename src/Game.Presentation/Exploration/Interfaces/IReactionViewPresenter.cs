namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Draws the open reaction and peels it layer by layer on pointer releases.</summary>
public interface IReactionViewPresenter
{
}
