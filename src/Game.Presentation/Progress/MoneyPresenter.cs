/*
 * Pushes each value of the money stream to the coin counters, from construction until disposal.
 * The views are stored before the subscription starts, because a stream that replays its current
 * value calls Show while the constructor is still running.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>Shows the coin count on every coin counter of the scene.</summary>
internal sealed class MoneyPresenter : IDisposable
{
    private readonly IMoneyView[] _views;
    private readonly IDisposable _subscription;

    public MoneyPresenter(IPlayerMoneyContainer moneyContainer, IMoneyView[] views)
    {
        _views = views;
        _subscription = moneyContainer.Money.Subscribe(this, static (money, self) => self.Show(money));
    }

    public void Dispose() => _subscription.Dispose();

    private void Show(int money)
    {
        foreach (var view in _views)
        {
            view.SetMoneyAmount(money);
        }
    }
}
