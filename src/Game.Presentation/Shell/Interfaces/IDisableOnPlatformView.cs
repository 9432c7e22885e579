namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A view hidden on the platforms flagged on it.</summary>
public interface IDisableOnPlatformView : IActivatedView
{
    bool DisableOnAndroid { get; }

    bool DisableOnIphone { get; }
}
