namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A button that opens the story-offer popup.</summary>
public interface IOpenCorvaneStoryOfferButton
{
    void SetOnClick(Action action);
}
