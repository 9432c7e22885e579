namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The popup that offers the full story from a demo: go to its place, or to the store.</summary>
public interface ICorvaneStoryOfferPopupView : IActivatedView
{
    string Location { get; }

    void SetOnClose(Action action);

    void SetOnOpenLocation(Action action);

    void SetOnOpenStore(Action action);
}
