using System.Buffers;
using System.Runtime.InteropServices;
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

        // Every cell goes into one pooled buffer, column after column: a grid per record is what the game keeps,
        // and an array per column would be garbage that large game data turns into collections.
        var cells = ArrayPool<bool>.Shared.Rent(1024);
        try
        {
            var count = 0;
            var columns = 0;
            var height = -1;
            while (Read(reader) != JsonToken.EndArray)
            {
                Expect(reader, JsonToken.StartArray);
                var start = count;
                while (Read(reader) != JsonToken.EndArray)
                {
                    if (reader.TokenType != JsonToken.Boolean)
                    {
                        throw Error(reader, $"a tap-grid cell must be true or false, not {reader.TokenType}");
                    }

                    if (count == cells.Length)
                    {
                        var larger = ArrayPool<bool>.Shared.Rent(cells.Length * 2);
                        cells.AsSpan(0, count).CopyTo(larger);
                        ArrayPool<bool>.Shared.Return(cells);
                        cells = larger;
                    }

                    cells[count++] = (bool)reader.Value!;
                }

                if (height >= 0 && count - start != height)
                {
                    throw Error(reader, $"tap-grid column {columns} has {count - start} cells, column 0 has {height}");
                }

                height = count - start;
                columns++;
            }

            // A record makes its own empty grid; filling that one when the sizes agree spares a second grid per record.
            var grid = hasExistingValue && existingValue is { } existing && existing.GetLength(0) == columns && existing.GetLength(1) == Math.Max(height, 0)
                ? existing
                : new bool[columns, Math.Max(height, 0)];
            // A two-dimensional array lies row after row of its first index, which is the order the cells came in.
            MemoryMarshal.AsBytes(cells.AsSpan(0, count)).CopyTo(MemoryMarshal.CreateSpan(ref MemoryMarshal.GetArrayDataReference(grid), grid.Length));
            return grid;
        }
        finally
        {
            ArrayPool<bool>.Shared.Return(cells);
        }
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
