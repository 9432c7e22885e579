/*
 * Hands the sound presenter's Play to each view as its enable callback, so Play's own checks still
 * apply.
 */
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class PlaySoundOnEnablePresenter
{
    public PlaySoundOnEnablePresenter(IPlaySoundOnEnableView[] views, ISoundPresenter soundPresenter)
    {
        foreach (var view in views)
        {
            view.SetOnEnable(soundPresenter.Play);
        }
    }
}
