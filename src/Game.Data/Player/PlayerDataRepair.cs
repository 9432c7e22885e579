using System.Globalization;

namespace MZ.Corvane.Data.Player;

/// <summary>
/// Brings a freshly read save back into the shape the game relies on, instead of accepting it as it is and writing
/// the fault back at every save: null entries in the saved lists and maps go, and the counters are kept in their
/// sensible range (no negative counts or coins, a session number that one more session cannot overflow). Each repair
/// is reported for the log.
/// </summary>
public static class PlayerDataRepair
{
    /// <summary>The largest session number kept; the next start still adds one without overflowing.</summary>
    public const int MaxSessionNumber = int.MaxValue - 1;

    public static IReadOnlyList<string> Repair(PlayerData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var repairs = new List<string>();
        foreach (var (name, list) in new (string, List<string>)[]
        {
            ("CompletedRiddles", data.CompletedRiddles), ("UsedHints", data.UsedHints), ("UsedReactions", data.UsedReactions),
            ("Rewards", data.Rewards), ("PendingRewards", data.PendingRewards), ("OpenedSuspectPhotos", data.OpenedSuspectPhotos), ("OpenedSuspects", data.OpenedSuspects),
            ("ClueIds", data.ClueIds), ("OpenedLocations", data.OpenedLocations),
        })
        {
            Count(repairs, name, list.RemoveAll(string.IsNullOrEmpty), "empty or null entries");
        }

        Count(repairs, "_clues", data.RemoveBrokenClues(), "null or nameless clue entries");
        foreach (var key in data.StoriesData.Where(pair => pair.Value is null).Select(pair => pair.Key).ToList())
        {
            data.StoriesData.Remove(key);
            repairs.Add($"StoriesData['{key}']: a null entry, skipped");
        }

        foreach (var story in data.StoriesData.Where(pair => pair.Value.SelectMurdererAttempt < 0))
        {
            repairs.Add($"StoriesData['{story.Key}'].SelectMurdererAttempt {story.Value.SelectMurdererAttempt} set to 0");
            story.Value.SelectMurdererAttempt = 0;
        }

        data.Money = Clamp(repairs, "Money", data.Money, 0, int.MaxValue);
        data.SessionNumber = Clamp(repairs, "SessionNumber", data.SessionNumber, 1, MaxSessionNumber);
        data.SelectMurdererAttempt = Clamp(repairs, "SelectMurdererAttempt", data.SelectMurdererAttempt, 0, int.MaxValue);
        data.DailyRewardDay = Clamp(repairs, "DailyRewardDay", data.DailyRewardDay, 0, int.MaxValue);
        data.OpenedLocationCountPerSession = Clamp(repairs, "OpenedLocationCountPerSession", data.OpenedLocationCountPerSession, 0, int.MaxValue);
        foreach (var (name, counters) in new (string, Dictionary<string, int>)[]
        {
            ("ActionCounter", data.ActionCounter), ("RiddleAdsCounter", data.RiddleAdsCounter), ("TransitionsAdsCounter", data.TransitionsAdsCounter),
        })
        {
            foreach (var key in counters.Where(pair => pair.Value < 0).Select(pair => pair.Key).ToList())
            {
                repairs.Add($"{name}['{key}'] {counters[key]} set to 0");
                counters[key] = 0;
            }
        }

        return repairs;
    }

    private static void Count(List<string> repairs, string name, int removed, string what)
    {
        if (removed > 0)
        {
            repairs.Add($"{name}: {removed.ToString(CultureInfo.InvariantCulture)} {what} skipped");
        }
    }

    private static int Clamp(List<string> repairs, string name, int value, int min, int max)
    {
        var clamped = Math.Clamp(value, min, max);
        if (clamped != value)
        {
            repairs.Add($"{name} {value.ToString(CultureInfo.InvariantCulture)} set to {clamped.ToString(CultureInfo.InvariantCulture)}");
        }

        return clamped;
    }
}
