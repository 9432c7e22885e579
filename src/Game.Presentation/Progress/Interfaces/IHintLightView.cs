using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The light on a hint button.</summary>
public interface IHintLightView : IActivatedView
{
}
