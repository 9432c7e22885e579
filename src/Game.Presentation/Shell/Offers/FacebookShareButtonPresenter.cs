using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Shell.Offers;

/// <summary>
/// The share buttons show only where the build can share and the player has not shared yet; where sharing is
/// unavailable (the desktop) they stay hidden instead of offering a button that does nothing.
/// </summary>
internal sealed class FacebookShareButtonPresenter : IPostGameLoadHandler, IDisposable
{
    private readonly IFacebookShareButton[] _facebookShareButtons;
    private readonly IFacebookShareSystem _facebookShareSystem;
    private readonly IPlayerData _playerData;
    private readonly IDisposable _subscription;

    public FacebookShareButtonPresenter(IFacebookShareButton[] facebookShareButtons, IFacebookSharedStream facebookSharedStream,
        IPlayerData playerData, IFacebookShareSystem facebookShareSystem)
    {
        _facebookShareButtons = facebookShareButtons;
        _facebookShareSystem = facebookShareSystem;
        _playerData = playerData;
        _subscription = facebookSharedStream.Stream.Subscribe(this, static (_, presenter) => presenter.Redraw());
        foreach (var button in facebookShareButtons)
        {
            button.SetOnClick(facebookShareSystem.Share);
        }

        // Hidden from the first frame, not only after the load, where sharing is unavailable.
        if (!facebookShareSystem.IsAvailable)
        {
            Redraw();
        }
    }

    public void PostGameLoad() => Redraw();

    public void Dispose() => _subscription.Dispose();

    private void Redraw()
    {
        var visible = _facebookShareSystem.IsAvailable && !_playerData.FacebookShared;
        foreach (var button in _facebookShareButtons)
        {
            button.SetActive(visible);
        }
    }
}
