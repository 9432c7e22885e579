using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A close button of the riddle window.</summary>
public interface ICloseRiddleContainerButton : IButtonHolder
{
}
