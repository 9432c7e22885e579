using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>Hides the views flagged for the running platform. The desktop build takes the phone build's Android
/// flags, so a scene flags its views once for both.</summary>
internal sealed class DisableOnPlatformPresenter
{
    public DisableOnPlatformPresenter(IDisableOnPlatformView[] views)
    {
        foreach (var view in views)
        {
            view.SetActive(!view.DisableOnAndroid);
        }
    }
}
