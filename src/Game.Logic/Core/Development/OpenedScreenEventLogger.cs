/*
 * Turns screen changes into log lines.
 */
using MZ.Corvane.Logic.Core.Containers;
using R3;

namespace MZ.Corvane.Logic.Core.Development;

internal sealed class OpenedScreenEventLogger : IEventLogger
{
    public OpenedScreenEventLogger(IOpenedScreenContainer openedScreenContainer)
    {
        // The container replays its current value on subscription; the filter drops the null held
        // before the first screen.
        Stream = openedScreenContainer.CurrentScreen
            .Where(static screen => screen is not null)
            .Select(static screen => "Screen opened: '" + screen!.Id + "'");
    }

    public Observable<string> Stream { get; }
}
