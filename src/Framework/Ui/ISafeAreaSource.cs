using R3;

namespace MZ.Ui;

/// <summary>The screen's safe area: the current value at once to a new subscriber, then every change.</summary>
public interface ISafeAreaSource
{
    Observable<SafeArea> SafeArea { get; }
}
