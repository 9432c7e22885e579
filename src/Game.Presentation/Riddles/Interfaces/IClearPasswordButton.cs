using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A keypad's clear key.</summary>
public interface IClearPasswordButton : IButtonHolder
{
}
