namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A small button that opens the sibling-game popup.</summary>
public interface IPellory2SmallButton : IActivatedView
{
    void SetOnClick(Action action);
}
