namespace MZ.Utilities;

public static class XorRandomHelper
{
    /// <summary>
    /// <paramref name="requiredCount"/> elements in random order; an element repeats only when the source is
    /// shorter than the count. Empty for an absent or empty source or a count of 0.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">A negative count.</exception>
    public static List<T> TakeRandomElementsFromList<T>(XorRandom random, int requiredCount, IReadOnlyList<T>? sourceList)
    {
        var result = new List<T>(requiredCount);
        if (sourceList is null || requiredCount == 0 || sourceList.Count == 0)
        {
            return result;
        }

        while (result.Count < requiredCount)
        {
            result.AddRange(sourceList);
        }

        random.ShuffleList(result);
        result.RemoveRange(requiredCount, result.Count - requiredCount);
        return result;
    }
}
