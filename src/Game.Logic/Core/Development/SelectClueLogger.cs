/*
 * Turns clue selections into log lines; clearing the selection gives null, which NotNull filters
 * out, so it writes no line.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using R3;

namespace MZ.Corvane.Logic.Core.Development;

internal sealed class SelectClueLogger : IEventLogger
{
    public SelectClueLogger(ISelectedItemContainer selectedItemContainer)
    {
        Stream = selectedItemContainer.Item.NotNull().Select(static clue => "Clue '" + clue.Id + "' was selected");
    }

    public Observable<string> Stream { get; }
}
