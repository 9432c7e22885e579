namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The popup at the end of a demo story, with download and close buttons.</summary>
public interface IFinishDemoStoryPopupView : IActivatedView
{
    void SetOnDownload(Action action);

    void SetOnClose(Action action);
}
