using Pellorium.Engine.Assets;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Pellorium.Engine.Yaml;

/// <summary>
/// Loads YAML that comes from content files with bounds: a first pass over the parser's events measures what the
/// document grows to once its aliases are followed, how deeply it nests and how many aliases it holds, and refuses
/// it before a tree is built, so a few kilobytes of nested aliases cannot expand to gigabytes, nor deep nesting
/// overflow the stack. Every refusal and every parser failure is a <see cref="YamlException"/> with the line.
/// </summary>
public static class BoundedYaml
{
    /// <summary>The deepest nesting of mappings and sequences accepted.</summary>
    public const int MaxDepth = 64;

    /// <exception cref="YamlException">The text is not YAML or is over a bound; its mark holds the line.</exception>
    public static YamlStream Load(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        if (text.Length > ContentLimits.YamlBytes)
        {
            throw new YamlException($"the file is longer than the limit of {ContentLimits.YamlBytes / 1024} KiB");
        }

        var stream = new YamlStream();
        try
        {
            Measure(text);
            stream.Load(new StringReader(text));
        }
        catch (Exception exception) when (exception is not (YamlException or OutOfMemoryException))
        {
            // The scanner and the tree builder report some faults (a duplicate key, a broken scalar) as other
            // exceptions without a position; whatever the parser throws on this text is the text's fault.
            throw new YamlException($"unreadable YAML ({exception.Message})", exception);
        }

        return stream;
    }

    private static void Measure(string text)
    {
        var parser = new Parser(new StringReader(text));
        var sizes = new Dictionary<string, long>(StringComparer.Ordinal);
        var open = new Stack<(string? Anchor, long Size)>();
        long total = 0;
        var aliases = 0;
        while (parser.MoveNext())
        {
            long added;
            switch (parser.Current)
            {
                case MappingStart or SequenceStart:
                    var start = (NodeEvent)parser.Current!;
                    if (open.Count >= MaxDepth)
                    {
                        throw Refuse(start.Start, $"nesting deeper than {MaxDepth} levels");
                    }

                    open.Push((start.Anchor.IsEmpty ? null : start.Anchor.Value, 1));
                    continue;
                case MappingEnd or SequenceEnd:
                    var (anchor, size) = open.Pop();
                    Remember(sizes, anchor, size);
                    added = size;
                    break;
                case Scalar scalar:
                    Remember(sizes, scalar.Anchor.IsEmpty ? null : scalar.Anchor.Value, 1);
                    added = 1;
                    break;
                case AnchorAlias alias:
                    if (++aliases > ContentLimits.YamlAliases)
                    {
                        throw Refuse(alias.Start, $"more than {ContentLimits.YamlAliases} aliases");
                    }

                    if (open.Any(node => node.Anchor == alias.Value.Value))
                    {
                        throw Refuse(alias.Start, $"the alias '*{alias.Value.Value}' lies inside its own anchor");
                    }

                    // An alias to an anchor that does not exist is the tree builder's error to report.
                    added = sizes.GetValueOrDefault(alias.Value.Value, 1);
                    break;
                default:
                    continue;
            }

            if (open.Count > 0)
            {
                var (anchor, size) = open.Pop();
                open.Push((anchor, size + added));
                added = size + added;
            }
            else
            {
                total += added;
            }

            if (added > ContentLimits.YamlNodes || total > ContentLimits.YamlNodes)
            {
                throw Refuse(parser.Current!.Start, $"more than {ContentLimits.YamlNodes} nodes once its aliases are expanded");
            }
        }
    }

    private static void Remember(Dictionary<string, long> sizes, string? anchor, long size)
    {
        if (anchor is not null)
        {
            sizes[anchor] = size;
        }
    }

    private static YamlException Refuse(Mark at, string reason) => new(at, at, $"refused: {reason}");
}
