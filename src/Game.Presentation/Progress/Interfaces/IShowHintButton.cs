using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>A hint button: a text hint button, or a photo hint button when <see cref="Photo"/> is set.</summary>
public interface IShowHintButton : IButtonHolder
{
    bool Photo { get; }
}
