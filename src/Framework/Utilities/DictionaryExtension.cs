/*
 * Looks up dictionary entries with a fallback instead of throwing on a missing key; a key stored
 * with null still returns null.
 */
namespace MZ.Utilities;

public static class DictionaryExtension
{
    public static TValue? TryGet<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value : default;

    public static TValue TryGet<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, TKey key, TValue defaultValue) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultValue;
}
