namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>One pane of the rating dialog with its yes and no buttons.</summary>
public interface IRateAppShopView : IActivatedView
{
    void SetYesAction(Action action);

    void SetNoAction(Action action);
}
