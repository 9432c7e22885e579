/*
 * Carries a hint button's press from choice to payment to display. Show counts the press, asks the
 * hint service for a hint, checks the price and hands Open to the pay system as its success
 * callback. Open then records, displays and reports the hint and requests the save, so a hint
 * reaches the container only through a payment or the debug mode.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Progress.Hints;

internal sealed class HintSystem : IHintSystem
{
    private readonly IPlayerData _playerData;
    private readonly IHintService _hintService;
    private readonly IOpenedHintContainer _openedHintContainer;
    private readonly IPaySystem _paySystem;
    private readonly IShopPresenter _shopPresenter;
    private readonly ISaveStream _saveStream;
    private readonly IHintAnalyticsSystem _hintAnalyticsSystem;
    private readonly IHintLightSystem _hintLightSystem;
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IMzLogger _logger;
    private readonly IHintDebugMode? _debugMode;

    public HintSystem(
        IPlayerData playerData,
        IHintService hintService,
        IOpenedHintContainer openedHintContainer,
        IPaySystem paySystem,
        IShopPresenter shopPresenter,
        ISaveStream saveStream,
        IHintAnalyticsSystem hintAnalyticsSystem,
        IHintLightSystem hintLightSystem,
        IOpenedScreenContainer openedScreenContainer,
        IMzLogger logger,
        IHintDebugMode? debugMode = null)
    {
        _playerData = playerData;
        _hintService = hintService;
        _openedHintContainer = openedHintContainer;
        _paySystem = paySystem;
        _shopPresenter = shopPresenter;
        _saveStream = saveStream;
        _hintAnalyticsSystem = hintAnalyticsSystem;
        _hintLightSystem = hintLightSystem;
        _openedScreenContainer = openedScreenContainer;
        _logger = logger;
        _debugMode = debugMode;
    }

    public void Show(bool photo)
    {
        // Every press counts against a lit button, whether or not a hint follows.
        _hintLightSystem.IncrementAction();
        var hint = _hintService.GetNextHint(photo);
        if (hint == null)
        {
            return;
        }

        // Checked before the debug branch, so even a free hint needs a player who could afford it.
        if (!_paySystem.CheckMoney(hint.Price))
        {
            _shopPresenter.Open();
            return;
        }

        if (_debugMode is { FreeHints: true })
        {
            Open(hint);
            _logger.Info("[Hint] Debug mode. Hint is free.");
            return;
        }

        // Payment comes after the press is counted, because the light picks its counter by the
        // coins held: 30 coins less a price of 10 would land on the other counter.
        _paySystem.Pay(hint.Price, () => Open(hint));
    }

    public void Close() => _openedHintContainer.SetHint(null);

    private void Open(IHintEntity hint)
    {
        // Recorded before display, so code reacting to the opened hint already finds its id among
        // the used ones.
        _playerData.UsedHints.Add(hint.Id);

        // A repeatable hint bought again while still held would not notify its viewers; clearing first shows it anew.
        _openedHintContainer.SetHint(null);
        _openedHintContainer.SetHint(hint);
        // Without an open screen the report carries an empty location.
        var location = _openedScreenContainer.CurrentScreen.CurrentValue?.Location ?? string.Empty;
        _hintAnalyticsSystem.ShowHint(hint.Id, location, hint.Screen);
        // Last, so the save request follows both the coin deduction and the used id.
        _saveStream.OnNext();
    }
}
