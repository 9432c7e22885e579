using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Logic.Shell.Offers;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell.Offers;

/// <summary>
/// The first story's sibling-game popup. Its small buttons start hidden and nothing shows them again, so the popup
/// stays closed unless a button is shown by the scene; a shown button opens the popup once and hides itself.
/// </summary>
internal sealed class Pellory2Presenter
{
    private readonly IOpenOfferUrlSystem _openOfferUrlSystem;
    private readonly IPlayerData _playerData;
    private readonly ISaveStream _saveStream;
    private readonly IPellory2View? _popup;

    public Pellory2Presenter(IOpenOfferUrlSystem openOfferUrlSystem, IPlayerData playerData, ISaveStream saveStream,
        IPellory2SmallButton[] smallButtons, IPellory2View? popup = null)
    {
        _openOfferUrlSystem = openOfferUrlSystem;
        _playerData = playerData;
        _saveStream = saveStream;
        _popup = popup;
        if (popup == null)
        {
            return;
        }

        popup.SetOnClose(() => popup.SetActive(false));
        popup.SetOnInstallClick(Install);
        foreach (var button in smallButtons)
        {
            button.SetActive(false);
            button.SetOnClick(() =>
            {
                ShowPopup();
                button.SetActive(false);
            });
        }
    }

    private void ShowPopup()
    {
        _popup!.SetActive(true);
        _playerData.Pellory2PopupShown = true;
        _saveStream.OnNext();
    }

    private void Install()
    {
        _popup!.SetActive(false);
        _playerData.Pellory2InstallClick = true;
        _saveStream.OnNext();
        _openOfferUrlSystem.Open(OfferPlacements.ScreensPopup);
    }
}
