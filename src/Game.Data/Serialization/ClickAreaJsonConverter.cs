using Newtonsoft.Json;

namespace MZ.Corvane.Data.Serialization;

/// <summary>
/// Reads and writes a tap grid as an outer array of columns (x), each an inner array of rows (y), so that element
/// [x][y] is cell [x, y]. Rows of different lengths are refused; which sizes are allowed is checked per record
/// after the load, where the record can be named.
/// </summary>
public sealed class ClickAreaJsonConverter : JsonConverter<bool[,]>
{
    public override bool[,]? ReadJson(JsonReader reader, Type objectType, bool[,]? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        if (reader.TokenType == JsonToken.Null)
        {
            return null;
        }

        Expect(reader, JsonToken.StartArray);
        var columns = new List<bool[]>();
        var row = new List<bool>();
        while (Read(reader) != JsonToken.EndArray)
        {
            Expect(reader, JsonToken.StartArray);
            row.Clear();
            while (Read(reader) != JsonToken.EndArray)
            {
                if (reader.TokenType != JsonToken.Boolean)
                {
                    throw Error(reader, $"a tap-grid cell must be true or false, not {reader.TokenType}");
                }

                row.Add((bool)reader.Value!);
            }

            if (columns.Count > 0 && row.Count != columns[0].Length)
            {
                throw Error(reader, $"tap-grid column {columns.Count} has {row.Count} cells, column 0 has {columns[0].Length}");
            }

            columns.Add(row.ToArray());
        }

        var height = columns.Count == 0 ? 0 : columns[0].Length;
        var grid = new bool[columns.Count, height];
        for (var x = 0; x < columns.Count; x++)
        {
            for (var y = 0; y < height; y++)
            {
                grid[x, y] = columns[x][y];
            }
        }

        return grid;
    }

    public override void WriteJson(JsonWriter writer, bool[,]? value, JsonSerializer serializer)
    {
        if (value is null)
        {
            writer.WriteNull();
            return;
        }

        // A grid written one cell per line would make up most of the file; one line per grid keeps it readable.
        var formatting = writer.Formatting;
        writer.WriteStartArray();
        writer.Formatting = Formatting.None;
        for (var x = 0; x < value.GetLength(0); x++)
        {
            writer.WriteStartArray();
            for (var y = 0; y < value.GetLength(1); y++)
            {
                writer.WriteValue(value[x, y]);
            }

            writer.WriteEndArray();
        }

        writer.WriteEndArray();
        writer.Formatting = formatting;
    }

    private static JsonToken Read(JsonReader reader)
    {
        if (!reader.Read())
        {
            throw Error(reader, "the tap grid ends early");
        }

        return reader.TokenType;
    }

    private static void Expect(JsonReader reader, JsonToken token)
    {
        if (reader.TokenType != token)
        {
            throw Error(reader, $"a tap grid must be an array of arrays, found {reader.TokenType}");
        }
    }

    private static JsonSerializationException Error(JsonReader reader, string message)
    {
        var lineInfo = reader as IJsonLineInfo;
        return new JsonSerializationException(
            $"Unable to read tap grid at '{reader.Path}' (line {lineInfo?.LineNumber}): {message}");
    }
}
