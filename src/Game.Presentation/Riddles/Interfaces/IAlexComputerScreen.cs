using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One screen of an in-game device.</summary>
public interface IAlexComputerScreen : IActivatedView
{
    AlexComputerScreenType ScreenType { get; }
}
