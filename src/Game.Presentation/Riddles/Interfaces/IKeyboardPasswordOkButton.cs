using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The OK button of a keyboard password riddle.</summary>
public interface IKeyboardPasswordOkButton : IButtonHolder
{
}
