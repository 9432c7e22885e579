using R3;

namespace MZ.Ui;

/// <summary>Applies the screen's safe area to every safe-area view of the scene, in the order given, when it is built
/// and again whenever the screen changes.</summary>
public sealed class SafeAreaPresenter : ISafeAreaPresenter, IDisposable
{
    private readonly IDisposable _subscription;

    public SafeAreaPresenter(ISafeAreaView[] safeAreaViews, ISafeAreaSource safeAreaSource)
    {
        ArgumentNullException.ThrowIfNull(safeAreaViews);
        ArgumentNullException.ThrowIfNull(safeAreaSource);
        _subscription = safeAreaSource.SafeArea.Subscribe(safeArea =>
        {
            foreach (var view in safeAreaViews)
            {
                view.ApplySafeArea(safeArea);
            }
        });
    }

    public void Dispose() => _subscription.Dispose();
}
