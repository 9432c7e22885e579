using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>The back key's popup rung: the open popup that is drawn last (the top one) closes; with no popup open
/// the press goes on.</summary>
internal sealed class PopupBackKeyPresenter : IBackKeyHandler
{
    private readonly IBackKeyClosableView[] _popups;

    public PopupBackKeyPresenter(ISceneBackKeyRungs rungs, IBackKeyClosableView[] popups)
    {
        _popups = popups;
        rungs.Add(BackKeyRanks.Popup, this);
    }

    public bool HandleBackKey()
    {
        for (var i = _popups.Length - 1; i >= 0; i--)
        {
            if (_popups[i].IsOpen)
            {
                _popups[i].CloseByBackKey();
                return true;
            }
        }

        return false;
    }
}
