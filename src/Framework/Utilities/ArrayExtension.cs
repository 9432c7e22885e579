using MZ.Randomness;

namespace MZ.Utilities;

public static class ArrayExtension
{
    /// <summary>Shuffles in place; the same seed gives the same order.</summary>
    public static void Shuffle<T>(T[] array, int seed)
    {
        var random = new SeededRandomSource(seed);
        for (var k = array.Length; k >= 2; k--)
        {
            var j = random.Next(0, k);
            (array[k - 1], array[j]) = (array[j], array[k - 1]);
        }
    }

    /// <summary>A shuffled copy; the input is unchanged.</summary>
    public static T[] ShuffleCopy<T>(IEnumerable<T> sequence, int seed)
    {
        var copy = sequence.ToArray();
        Shuffle(copy, seed);
        return copy;
    }

    /// <summary>Each element's text, "null" for an absent element; a single "null" for an absent sequence.</summary>
    public static string[] ArrayToStrings<T>(IEnumerable<T>? sequence) =>
        sequence is null ? new[] { "null" } : sequence.Select(element => element?.ToString() ?? "null").ToArray();

    public static string ArrayToString<T>(IEnumerable<T>? sequence, string separator) =>
        string.Join(separator, ArrayToStrings(sequence));
}
