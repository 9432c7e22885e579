using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Progress.Hints;

/// <summary>How many hints the coins buy, at the price of the scene's main story's first hint.</summary>
internal sealed class AvailableHintAmountPresenter : IPostGameLoadHandler, IDisposable
{
    public const int EmptyMockPrice = 25;

    private readonly IAvailableHintView[] _views;
    private readonly IPlayerMoneyContainer _moneyContainer;
    private readonly IDisposable _subscription;

    public AvailableHintAmountPresenter(
        IAvailableHintView[] views,
        IPlayerMoneyContainer moneyContainer,
        IGameDataRepository gameDataRepository,
        IStoryService storyService)
    {
        _views = views;
        _moneyContainer = moneyContainer;

        // The whole list's first hint is the first story's: in the second story's scene it would price the wrong case.
        var mainStory = storyService.GetMainStory().Id;
        HintPrice = gameDataRepository.GetGameData().Hints.FirstOrDefault(hint => hint?.Story?.Id == mainStory)?.Price ?? EmptyMockPrice;
        _subscription = moneyContainer.Money.Subscribe(this, static (money, self) => self.Write(money));
    }

    internal int HintPrice { get; }

    public void PostGameLoad() => Write(_moneyContainer.Money.CurrentValue);

    public void Dispose() => _subscription.Dispose();

    private void Write(int money)
    {
        var amount = HintPrice <= 0 ? 0 : Math.Max(money, 0) / HintPrice;
        foreach (var view in _views)
        {
            view.SetAvailableAmount(amount);
        }
    }
}
