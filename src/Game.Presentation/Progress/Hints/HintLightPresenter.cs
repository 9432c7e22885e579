/*
 * Keeps the hint lights in step with a status stream: the constructor applies the current value,
 * then each emitted value goes to all the views until Dispose.
 */
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Progress.Hints;

internal sealed class HintLightPresenter : IDisposable
{
    private readonly IDisposable _subscription;

    public HintLightPresenter(IHintLightView[] views, IHintLightStatusStream statusStream)
    {
        // Sets the starting state without relying on the stream to emit on subscription.
        foreach (var view in views)
        {
            view.SetActive(statusStream.Value);
        }

        _subscription = statusStream.Stream.Subscribe(views, static (lit, all) =>
        {
            foreach (var view in all)
            {
                view.SetActive(lit);
            }
        });
    }

    public void Dispose() => _subscription.Dispose();
}
