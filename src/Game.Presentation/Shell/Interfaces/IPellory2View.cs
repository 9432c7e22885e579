namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The sibling-game popup with its install and close buttons.</summary>
public interface IPellory2View : IActivatedView
{
    void SetOnClose(Action action);

    void SetOnInstallClick(Action action);
}
