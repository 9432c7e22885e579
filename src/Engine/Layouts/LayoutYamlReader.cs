using Pellorium.Engine.Assets;
using Pellorium.Engine.Yaml;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Pellorium.Engine.Layouts;

/// <summary>
/// Reads a layout file in one pass over the YAML parser's events into plain values, with the bounds of
/// <see cref="BoundedYaml"/> checked on the way: the size once aliases are followed, the nesting depth and the number
/// of aliases. A layout of thousands of objects was read twice (once to measure, once into the parser's own node
/// tree, whose nodes are far heavier than what the compiler reads) and cost several times its size in memory.
/// Every refusal and parser failure is a <see cref="YamlException"/> with the line.
/// </summary>
internal static class LayoutYamlReader
{
    /// <summary>The root value of each document of <paramref name="text"/>.</summary>
    /// <exception cref="YamlException">The text is not YAML, has a key twice in a mapping, or is over a bound.</exception>
    public static List<LayoutValue> Read(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length > ContentLimits.YamlBytes)
        {
            throw new YamlException($"the file is longer than the limit of {ContentLimits.YamlBytes / 1024} KiB");
        }

        try
        {
            return ReadEvents(new Parser(new StringReader(text)));
        }
        catch (Exception exception) when (exception is not (YamlException or OutOfMemoryException))
        {
            // The scanner reports some faults (a broken scalar) as other exceptions without a position; whatever the
            // parser throws on this text is the text's fault.
            throw new YamlException($"unreadable YAML ({exception.Message})", exception);
        }
    }

    private static List<LayoutValue> ReadEvents(Parser parser)
    {
        var documents = new List<LayoutValue>();
        var anchors = new Dictionary<string, (LayoutValue Value, long Size)>(StringComparer.Ordinal);
        var open = new List<OpenValue>();
        long total = 0;
        var aliases = 0;
        while (parser.MoveNext())
        {
            var current = parser.Current!;
            LayoutValue value;
            long size;
            switch (current)
            {
                case MappingStart or SequenceStart:
                    if (open.Count >= BoundedYaml.MaxDepth)
                    {
                        throw Refuse(current.Start, $"nesting deeper than {BoundedYaml.MaxDepth} levels");
                    }

                    var start = (NodeEvent)current;
                    var line = (int)current.Start.Line;
                    open.Add(new OpenValue(current is MappingStart ? new LayoutMapping(line) : new LayoutSequence(line), start.Anchor.IsEmpty ? null : start.Anchor.Value));
                    continue;
                case MappingEnd or SequenceEnd:
                    var closed = open[^1];
                    open.RemoveAt(open.Count - 1);
                    if (closed.PendingKey != null)
                    {
                        throw new YamlException(current.Start, current.End, "a mapping key without a value");
                    }

                    (value, size) = (closed.Value, closed.Size);
                    Remember(anchors, closed.Anchor, value, size);
                    break;
                case Scalar scalar:
                    value = new LayoutScalar((int)scalar.Start.Line, scalar.Value, scalar.Style is ScalarStyle.Plain or ScalarStyle.Any);
                    size = 1;
                    Remember(anchors, scalar.Anchor.IsEmpty ? null : scalar.Anchor.Value, value, size);
                    break;
                case AnchorAlias alias:
                    if (++aliases > ContentLimits.YamlAliases)
                    {
                        throw Refuse(alias.Start, $"more than {ContentLimits.YamlAliases} aliases");
                    }

                    var name = alias.Value.Value;
                    if (open.Exists(item => item.Anchor == name))
                    {
                        throw Refuse(alias.Start, $"the alias '*{name}' lies inside its own anchor");
                    }

                    if (!anchors.TryGetValue(name, out var anchored))
                    {
                        throw new YamlException(alias.Start, alias.End, $"the alias '*{name}' names no anchor");
                    }

                    (value, size) = anchored;
                    break;
                default:
                    continue;
            }

            if (open.Count == 0)
            {
                documents.Add(value);
                total += size;
                if (total > ContentLimits.YamlNodes)
                {
                    throw Refuse(current.Start, $"more than {ContentLimits.YamlNodes} nodes once its aliases are expanded");
                }

                continue;
            }

            var parent = open[^1];
            parent.Add(value, current);
            parent.Size += size;
            if (parent.Size > ContentLimits.YamlNodes)
            {
                throw Refuse(current.Start, $"more than {ContentLimits.YamlNodes} nodes once its aliases are expanded");
            }
        }

        return documents;
    }

    private static void Remember(Dictionary<string, (LayoutValue, long)> anchors, string? anchor, LayoutValue value, long size)
    {
        if (anchor is not null)
        {
            anchors[anchor] = (value, size);
        }
    }

    private static YamlException Refuse(Mark at, string reason) => new(at, at, $"refused: {reason}");

    /// <summary>A mapping or sequence whose end has not come yet.</summary>
    private sealed class OpenValue(LayoutValue value, string? anchor)
    {
        private HashSet<string>? _keys;

        public LayoutValue Value { get; } = value;

        public string? Anchor { get; } = anchor;

        public long Size { get; set; } = 1;

        public LayoutValue? PendingKey { get; private set; }

        public void Add(LayoutValue item, ParsingEvent at)
        {
            if (Value is LayoutSequence sequence)
            {
                sequence.Children.Add(item);
                return;
            }

            if (PendingKey == null)
            {
                if (item is LayoutScalar key && IsRepeated(key.Value))
                {
                    throw new YamlException(at.Start, at.End, $"the key '{key.Value}' appears twice in one mapping");
                }

                PendingKey = item;
                return;
            }

            ((LayoutMapping)Value).Children.Add(new KeyValuePair<LayoutValue, LayoutValue>(PendingKey, item));
            PendingKey = null;
        }

        private bool IsRepeated(string key)
        {
            var children = ((LayoutMapping)Value).Children;

            // A few keys are searched where they stand; a long mapping keeps a set, so no file costs the square of
            // its key count.
            if (_keys == null && children.Count < 8)
            {
                foreach (var (existing, _) in children)
                {
                    if (existing is LayoutScalar scalar && scalar.Value == key)
                    {
                        return true;
                    }
                }

                return false;
            }

            if (_keys == null)
            {
                _keys = new HashSet<string>(StringComparer.Ordinal);
                foreach (var (existing, _) in children)
                {
                    if (existing is LayoutScalar scalar)
                    {
                        _keys.Add(scalar.Value);
                    }
                }
            }

            return !_keys.Add(key);
        }
    }
}
