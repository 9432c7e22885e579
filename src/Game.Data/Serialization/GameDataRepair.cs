using System.Collections;
using System.Globalization;
using System.Reflection;
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Data.Serialization;

/// <summary>
/// Takes out of freshly read game data the entries no reader can use, so that one broken record costs only itself:
/// a null entry in any list of any record, and a top-level record without an id. Each removal is reported with its
/// JSON path (and id where there is one) for the log.
/// </summary>
public static class GameDataRepair
{
    private static readonly string ModelNamespace = typeof(GameData).Namespace!;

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
            else
            {
                Visit(entry, at, repairs, visited);
            }
        }
    }

    private static void Visit(object record, string path, List<string> repairs, HashSet<object> visited)
    {
        var type = record.GetType();
        if (type.Namespace is null || !type.Namespace.StartsWith(ModelNamespace, StringComparison.Ordinal) || !visited.Add(record))
        {
            return;
        }

        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length > 0 || !property.CanRead)
            {
                continue;
            }

            switch (property.GetValue(record))
            {
                case IList list and not Array when !list.IsReadOnly:
                    Sweep(list, path + "." + property.Name, topLevel: false, repairs, visited);
                    break;
                case { } child:
                    Visit(child, path + "." + property.Name, repairs, visited);
                    break;
            }
        }
    }
}
