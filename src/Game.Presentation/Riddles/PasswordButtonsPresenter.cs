/*
 * Gives a password button its click feedback, a haptic tap followed by the computer mouse click
 * sound; it keeps no state between clicks and takes no account of which button was pressed.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

internal sealed class PasswordButtonsPresenter : IPasswordButtonsPresenter
{
    private readonly ITapticSystem _tapticSystem;
    private readonly ISoundPresenter _soundPresenter;

    public PasswordButtonsPresenter(ITapticSystem tapticSystem, ISoundPresenter soundPresenter)
    {
        _tapticSystem = tapticSystem;
        _soundPresenter = soundPresenter;
    }

    public void Click()
    {
        _tapticSystem.Tap(1);
        _soundPresenter.Play(SoundType.ComputerMouseClick);
    }
}
