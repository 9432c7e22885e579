using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>Opens and closes the coin shop window. The banner lock follows the window's shown and hidden edges, so
/// a second open or a close of a closed shop leaves the lock counter as it is.</summary>
internal sealed class ShopPresenter : IShopPresenter, IBackKeyHandler
{
    private readonly IShopView[] _views;
    private readonly IBannerAdSystem? _bannerAdSystem;

    public ShopPresenter(IShopView[] views, ISceneBackKeyRungs backKeyRungs, IBannerAdSystem? bannerAdSystem = null)
    {
        _views = views;
        _bannerAdSystem = bannerAdSystem;
        backKeyRungs.Add(BackKeyRanks.Window, this);
    }

    public bool IsOpen { get; private set; }

    public void Open()
    {
        SetActive(true);
        if (!IsOpen)
        {
            IsOpen = true;
            _bannerAdSystem?.LockBanner();
        }
    }

    public void Close()
    {
        SetActive(false);
        if (IsOpen)
        {
            IsOpen = false;
            _bannerAdSystem?.UnlockBanner();
        }
    }

    public bool HandleBackKey()
    {
        if (!IsOpen)
        {
            return false;
        }

        Close();
        return true;
    }

    private void SetActive(bool status)
    {
        foreach (var view in _views)
        {
            view.SetActive(status);
        }
    }
}
