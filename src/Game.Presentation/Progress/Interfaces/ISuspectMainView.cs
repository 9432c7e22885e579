using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>A page of the suspect list.</summary>
public interface ISuspectMainView : IActivatedView
{
}
