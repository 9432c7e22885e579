using System.Collections;
using System.Globalization;
using System.Text;
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Data.Serialization;

/// <summary>One pass of <see cref="GameDataRepair"/> over freshly read game data.</summary>
internal sealed class GameDataSweep
{
    private readonly HashSet<object> _visited = new(ReferenceEqualityComparer.Instance);

    public List<string> Repairs { get; } = [];

    /// <summary>Where the sweep stands, as (property, index) steps; spelt out only for a repair, since a clean
    /// file has none and the data can hold hundreds of thousands of entries.</summary>
    public List<(string Name, int Index)> Path { get; } = [];

    public void Sweep(IList list, bool topLevel)
    {
        var depth = Path.Count - 1;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var entry = list[i];
            Path[depth] = (Path[depth].Name, i);
            if (entry is null)
            {
                list.RemoveAt(i);
                Repairs.Add($"{At()}: a null entry, skipped");
            }
            else if (topLevel && entry is IIdHolder { Id: null or "" })
            {
                list.RemoveAt(i);
                Repairs.Add($"{At()}: a {entry.GetType().Name} without an id, skipped");
            }
            else if (Visit(entry) is { } unsafeName)
            {
                list.RemoveAt(i);
                var id = entry is IIdHolder { Id: { } named } ? $" (id '{named}')" : string.Empty;
                Repairs.Add($"{At()}{id}: {unsafeName} would lead out of the content folder, skipped");
            }
        }

        Path[depth] = (Path[depth].Name, -1);
    }

    /// <summary>Sweeps the record's lists; returns the first of its path names that is not a safe path segment
    /// (of it or of a record it holds outside a list), or null.</summary>
    private string? Visit(object record)
    {
        var type = record.GetType();
        if (type.Namespace is null || !type.Namespace.StartsWith(GameDataRepair.ModelNamespace, StringComparison.Ordinal) || !_visited.Add(record))
        {
            return null;
        }

        string? unsafeName = null;
        foreach (var property in GameDataRepair.PlanFor(type))
        {
            var value = property.Get(record);
            if (property.IsPathName && GameDataRepair.FirstUnsafe(value) is { } name)
            {
                unsafeName ??= $"its {property.Name} '{name}'";
                continue;
            }

            switch (value)
            {
                case string or null:
                    break;
                case IList list and not Array when !list.IsReadOnly:
                    Path.Add((property.Name, -1));
                    Sweep(list, topLevel: false);
                    Path.RemoveAt(Path.Count - 1);
                    break;
                default:
                    Path.Add((property.Name, -1));
                    unsafeName ??= Visit(value);
                    Path.RemoveAt(Path.Count - 1);
                    break;
            }
        }

        return unsafeName;
    }

    private string At()
    {
        var text = new StringBuilder();
        foreach (var (name, index) in Path)
        {
            text.Append(text.Length == 0 ? "" : ".").Append(name);
            if (index >= 0)
            {
                text.Append('[').Append(index.ToString(CultureInfo.InvariantCulture)).Append(']');
            }
        }

        return text.ToString();
    }
}
