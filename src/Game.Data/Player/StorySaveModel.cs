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
}
