using System.Diagnostics.CodeAnalysis;

namespace MZ.Corvane.Logic.Core.GameData;

/// <summary>
/// The game data read ahead on a worker while the window opens, handed to the game data repository once so the loop
/// does not parse the same file again. The repository takes it only when the text it reads itself is the very text
/// that was parsed, so a file changed in between, a failed or unfinished read ahead, or a second taker all parse as
/// if nothing had been prepared.
/// </summary>
public sealed class PreparedGameData
{
    private readonly Task<(string Text, MZ.Corvane.Data.Models.GameData Data, IReadOnlyList<string> Repairs)?> _reading;
    private int _taken;

    /// <param name="reading">The read ahead; null as its result when it failed (the repository then reports the
    /// fault from its own parse, with the file's name).</param>
    public PreparedGameData(Task<(string Text, MZ.Corvane.Data.Models.GameData Data, IReadOnlyList<string> Repairs)?> reading)
    {
        ArgumentNullException.ThrowIfNull(reading);
        _reading = reading;
    }

    /// <summary>Waits for the read ahead and hands over its result when it parsed <paramref name="text"/>; the
    /// first call only.</summary>
    public bool TryTake(string text, [NotNullWhen(true)] out MZ.Corvane.Data.Models.GameData? data, out IReadOnlyList<string> repairs)
    {
        data = null;
        repairs = [];
        if (Interlocked.Exchange(ref _taken, 1) != 0)
        {
            return false;
        }

        // The read ahead started before the window opened; it is nearly always done, and waiting for the rest costs
        // less than parsing the whole file again.
        if (_reading.GetAwaiter().GetResult() is not { } prepared || !string.Equals(prepared.Text, text, StringComparison.Ordinal))
        {
            return false;
        }

        data = prepared.Data;
        repairs = prepared.Repairs;
        return true;
    }
}
