using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A keypad key typing <see cref="Value"/>.</summary>
internal sealed class PasswordButton : ButtonHolder, IPasswordButton
{
    public int Value { get; set; }
}
