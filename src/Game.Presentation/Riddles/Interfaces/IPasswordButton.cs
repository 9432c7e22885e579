using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A keypad key that types <see cref="Value"/>.</summary>
public interface IPasswordButton : IButtonHolder
{
    int Value { get; }
}
