using Newtonsoft.Json;

namespace MZ.Corvane.Data.Player;

/// <summary>The player's record of one story, kept in <see cref="IPlayerData.StoriesData"/> by story id.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class StorySaveModel
{
    [JsonProperty]
    public bool GameStarted;

    [JsonProperty]
    public int SelectMurdererAttempt;

    [JsonProperty]
    public string? LastOpenedScreen;

    /// <summary>The differences found in each find-the-differences riddle of the story, by riddle id, in the order
    /// found.</summary>
    [JsonProperty]
    public Dictionary<string, List<int>> CompareImageDiffs = new(StringComparer.Ordinal);
}
