/*
 * Gives each bound button the click sound by attaching a play call in the constructor; the object
 * keeps no state, and the attached actions hold the sound presenter.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class ClickButtonSoundPresenter
{
    public ClickButtonSoundPresenter(IClickButtonSound[] buttons, ISoundPresenter soundPresenter)
    {
        foreach (var button in buttons)
        {
            button.SetClickAction(() => soundPresenter.Play(SoundType.ButtonClick));
        }
    }
}
