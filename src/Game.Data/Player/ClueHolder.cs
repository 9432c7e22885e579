using Newtonsoft.Json;

namespace MZ.Corvane.Data.Player;

/// <summary>An inventory entry (amount held now) or a collected entry (amount ever collected).</summary>
[JsonObject(MemberSerialization.OptIn)]
[JsonConverter(typeof(ClueHolderJsonConverter))]
public sealed class ClueHolder : IClueHolder
{
    [JsonConstructor]
    public ClueHolder(string clueId, int amount, string? storyId)
    {
        ClueId = clueId;
        Amount = amount;
        StoryId = storyId;
    }

    [JsonProperty]
    public string ClueId { get; }

    [JsonProperty]
    public int Amount { get; set; }

    [JsonProperty]
    public string? StoryId { get; set; }
}
