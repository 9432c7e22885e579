/*
 * Converts clue entries token by token, bypassing Newtonsoft's object mapping. ClueHolder names
 * this converter in its attribute, so the serializer of PlayerDataJson uses it for both clue
 * lists. A member added to ClueHolder must be added to WriteJson and ReadJson by hand, or it is
 * not saved.
 */
using Newtonsoft.Json;

namespace MZ.Corvane.Data.Player;

/// <summary>
/// Reads and writes a <see cref="ClueHolder"/> as {"ClueId", "Amount", "StoryId"}, keys matched without regard to
/// case. Saves hold thousands of entries; Newtonsoft's constructor path buffers every member and is several times
/// slower than reading the three members directly.
/// </summary>
internal sealed class ClueHolderJsonConverter : JsonConverter<ClueHolder>
{
    public override void WriteJson(JsonWriter writer, ClueHolder? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        writer.WriteStartObject();
        writer.WritePropertyName(nameof(ClueHolder.ClueId));
        writer.WriteValue(value.ClueId);
        writer.WritePropertyName(nameof(ClueHolder.Amount));
        writer.WriteValue(value.Amount);
        writer.WritePropertyName(nameof(ClueHolder.StoryId));
        writer.WriteValue(value.StoryId);
        writer.WriteEndObject();
    }

    public override ClueHolder? ReadJson(JsonReader reader, Type objectType, ClueHolder? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        // A null entry is let through here; PlayerDataRepair removes it from the lists later.
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        if (reader.TokenType != JsonToken.StartObject)
        {
            throw new JsonSerializationException("A clue entry is a JSON " + reader.TokenType + ", not an object");
        }

        // Start values for absent keys: a missing Amount gives 0 and a missing StoryId gives null.
        string? clueId = null;
        string? storyId = null;
        var amount = 0;
        // Each pass starts on a key and must end on the last token of its value. If a key occurs
        // twice, the later value wins.
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            if (string.Equals(name, nameof(ClueHolder.ClueId), StringComparison.OrdinalIgnoreCase))
            {
                clueId = reader.ReadAsString();
            }
            else if (string.Equals(name, nameof(ClueHolder.Amount), StringComparison.OrdinalIgnoreCase))
            {
                amount = reader.ReadAsInt32() ?? 0;
            }
            else if (string.Equals(name, nameof(ClueHolder.StoryId), StringComparison.OrdinalIgnoreCase))
            {
                storyId = reader.ReadAsString();
            }
            else
            {
                // Read moves onto the unknown value and Skip passes its children. With "Extra":
                // [1, 2] the reader stops at the closing bracket, so the next Read finds the next
                // key.
                reader.Read();
                reader.Skip();
            }
        }

        if (reader.TokenType != JsonToken.EndObject)
        {
            throw new JsonSerializationException("A clue entry is not closed");
        }

        // ClueId is the one required key, but an empty string passes here and is removed by the
        // repair step.
        return new ClueHolder(clueId ?? throw new JsonSerializationException("A clue entry has no ClueId"), amount, storyId);
    }
}
