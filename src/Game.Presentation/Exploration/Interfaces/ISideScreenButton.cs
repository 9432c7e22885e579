using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>A side arrow around the screen picture.</summary>
public interface ISideScreenButton : IActivatedView, IButtonHolder
{
    SideScreenButtonType Side { get; }
}
