using System.Collections;
using System.Collections.Concurrent;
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
    internal static readonly string ModelNamespace = typeof(GameData).Namespace!;

    private static readonly ConcurrentDictionary<Type, RecordProperty[]> Plans = new();

    /// <summary>The names the game turns into resource paths, each one segment of a path.</summary>
    private static readonly HashSet<string> PathNames = new(StringComparer.Ordinal)
    {
        "Id", "Location", "ResourcesPrefix", "Prefab", "CustomPrefab", "Path", "AlternativeItemAmountIcons",
    };

    public static IReadOnlyList<string> RemoveBrokenEntries(GameData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var sweep = new GameDataSweep();
        foreach (var property in typeof(GameData).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetValue(data) is IList list and not Array)
            {
                sweep.Path.Add((property.Name, -1));
                sweep.Sweep(list, topLevel: true);
                sweep.Path.RemoveAt(sweep.Path.Count - 1);
            }
        }

        return sweep.Repairs;
    }

    /// <summary>The properties of a record type worth visiting (value types hold no list, name or record), each with a
    /// compiled getter: reflection's own invoke was a good part of a large load.</summary>
    internal static RecordProperty[] PlanFor(Type type) =>
        Plans.GetOrAdd(type, static t => t.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(p => p.CanRead && p.GetIndexParameters().Length == 0 && !p.PropertyType.IsValueType)
            .Select(p => new RecordProperty(p.Name, Getter(p), PathNames.Contains(p.Name)))
            .ToArray());

    private static Func<object, object?> Getter(PropertyInfo property) =>
        (Func<object, object?>)typeof(GameDataRepair).GetMethod(nameof(MakeGetter), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(property.DeclaringType!, property.PropertyType)
            .Invoke(null, [property.GetMethod!])!;

    private static Func<object, object?> MakeGetter<TRecord, TValue>(MethodInfo getter)
        where TValue : class?
    {
        var typed = getter.CreateDelegate<Func<TRecord, TValue>>();
        return record => typed((TRecord)record);
    }

    internal static string? FirstUnsafe(object? value) => value switch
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
