using R3;

namespace Pellorium.Engine.Ui;

public static class ButtonExtensions
{
    /// <summary>A stream of the button's clicks; disposing the subscription removes its listener.</summary>
    public static Observable<Unit> OnClickAsObservable(this Button button) =>
        Observable.Create<Unit, Button>(button, static (observer, source) =>
        {
            Action listener = () => observer.OnNext(Unit.Default);
            source.OnClick.AddListener(listener);
            return Disposable.Create((source, listener), static state => state.source.OnClick.RemoveListener(state.listener));
        });
}
