using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>Shown only while hints are enabled in the settings.</summary>
public interface IHintEnabledView : IActivatedView
{
}
