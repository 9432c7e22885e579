using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A keypad's enter key.</summary>
public interface IPasswordEnterButton : IButtonHolder
{
}
