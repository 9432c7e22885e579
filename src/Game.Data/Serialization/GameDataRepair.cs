using System.Collections;
using System.Globalization;
using System.Reflection;
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Data.Serialization;

/// <summary>
/// Takes out of freshly read game data the entries no reader can use, so that one broken record costs only itself:
/// a null entry in any list of any record, a top-level record without an id, and a record whose id or other name
/// that becomes part of a resource path (a location, a prefab, a picture state) would lead out of the content
/// folder. Each removal is reported with its JSON path (and id where there is one) for the log.
/// </summary>
public static class GameDataRepair
{
    private static readonly string ModelNamespace = typeof(GameData).Namespace!;

    /// <summary>The names the game turns into resource paths, each one segment of a path.</summary>
    private static readonly HashSet<string> PathNames = new(StringComparer.Ordinal)
    {
        "Id", "Location", "ResourcesPrefix", "Prefab", "CustomPrefab", "Path", "AlternativeItemAmountIcons",
    };

    public static IReadOnlyList<string> RemoveBrokenEntries(GameData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var repairs = new List<string>();
        var visited = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var property in typeof(GameData).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetValue(data) is IList list and not Array)
            {
                Sweep(list, property.Name, topLevel: true, repairs, visited);
            }
        }

        return repairs;
    }

    private static void Sweep(IList list, string path, bool topLevel, List<string> repairs, HashSet<object> visited)
    {
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var entry = list[i];
            var at = path + "[" + i.ToString(CultureInfo.InvariantCulture) + "]";
            if (entry is null)
            {
                list.RemoveAt(i);
                repairs.Add($"{at}: a null entry, skipped");
            }
            else if (topLevel && entry is IIdHolder { Id: null or "" })
            {
                list.RemoveAt(i);
                repairs.Add($"{at}: a {entry.GetType().Name} without an id, skipped");
            }
            else if (Visit(entry, at, repairs, visited) is { } unsafeName)
            {
                list.RemoveAt(i);
                var id = entry is IIdHolder { Id: { } named } ? $" (id '{named}')" : string.Empty;
                repairs.Add($"{at}{id}: {unsafeName} would lead out of the content folder, skipped");
            }
        }
    }

    /// <summary>Sweeps the record's lists; returns the first of its path names that is not a safe path segment (of
    /// it or of a record it holds outside a list), or null.</summary>
    private static string? Visit(object record, string path, List<string> repairs, HashSet<object> visited)
    {
        var type = record.GetType();
        if (type.Namespace is null || !type.Namespace.StartsWith(ModelNamespace, StringComparison.Ordinal) || !visited.Add(record))
        {
            return null;
        }

        string? unsafeName = null;
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length > 0 || !property.CanRead)
            {
                continue;
            }

            var value = property.GetValue(record);
            if (PathNames.Contains(property.Name) && FirstUnsafe(value) is { } name)
            {
                unsafeName ??= $"its {property.Name} '{name}'";
                continue;
            }

            switch (value)
            {
                case string:
                    break;
                case IList list and not Array when !list.IsReadOnly:
                    Sweep(list, path + "." + property.Name, topLevel: false, repairs, visited);
                    break;
                case { } child:
                    unsafeName ??= Visit(child, path + "." + property.Name, repairs, visited);
                    break;
            }
        }

        return unsafeName;
    }

    private static string? FirstUnsafe(object? value) => value switch
    {
        string name when !IsSafeSegment(name) => name,
        IEnumerable<string> names => names.FirstOrDefault(name => name is not null && !IsSafeSegment(name)),
        _ => null,
    };

    /// <summary>True for a name that stays one segment of a path: no separator, no NUL, not "." or "..". An empty
    /// name is left to the reader that needs it.</summary>
    private static bool IsSafeSegment(string name) =>
        name.IndexOfAny(['/', '\\', '\0', ':']) < 0 && name is not ("." or "..");
}
