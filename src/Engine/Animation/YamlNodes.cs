/*
 * Gives typed reads over a parsed YAML tree, so that a value of the wrong kind ends in one
 * exception type naming source, line and field. A caller takes the top mapping from LoadRoot and
 * hands it, or nodes below it, to the readers, which look keys up through Find and build failures
 * through Error. An absent key yields null or the caller's fallback, except in RequiredString,
 * which throws. The source name is the sole state, so reads may come in any order.
 */
using System.Globalization;
using Pellorium.Engine.Yaml;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Pellorium.Engine.Animation;

/// <summary>Reads YAML documents for the animation files, turning every problem into an
/// <see cref="AnimationAssetException"/> with the file, line and field.</summary>
internal sealed class YamlNodes
{
    public YamlNodes(string source)
    {
        Source = source;
    }

    public string Source { get; }

    public YamlMappingNode LoadRoot(string text)
    {
        YamlStream stream;
        try
        {
            stream = BoundedYaml.Load(text);
        }
        catch (YamlException exception)
        {
            throw new AnimationAssetException(Source, exception.Start.Line, "(file)", exception.Message, exception);
        }

        // Empty text gives a stream without documents, so no node can supply a line and 1 is
        // reported. Documents after the first are ignored.
        if (stream.Documents.Count == 0 || stream.Documents[0].RootNode is not YamlMappingNode root)
        {
            throw new AnimationAssetException(Source, 1, "(file)", "expected a mapping at the top");
        }

        return root;
    }

    public YamlNode? Find(YamlMappingNode map, string key) =>
        map.Children.TryGetValue(new YamlScalarNode(key), out var value) ? value : null;

    public string? String(YamlMappingNode map, string key)
    {
        var node = Find(map, key);
        return node switch
        {
            null => null,
            YamlScalarNode scalar => scalar.Value,
            _ => throw Error(node, key, "expected a text"),
        };
    }

    public string RequiredString(YamlMappingNode map, string key)
    {
        var value = String(map, key);
        // An empty text counts as absent. The error takes the mapping's line, because the key may
        // have no node of its own.
        return string.IsNullOrEmpty(value) ? throw Error(map, key, "is required") : value;
    }

    public float Float(YamlMappingNode map, string key, float fallback)
    {
        var node = Find(map, key);
        return node == null ? fallback : Float(node, key);
    }

    public float Float(YamlNode node, string field)
    {
        // The invariant culture keeps "1.5" the same number under any system locale. NaN and
        // infinity can parse, so IsFinite turns them away before they reach animation maths.
        if (node is YamlScalarNode { Value: { } text }
            && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value))
        {
            return value;
        }

        throw Error(node, field, "expected a number");
    }

    public bool Bool(YamlMappingNode map, string key, bool fallback)
    {
        var node = Find(map, key);
        if (node == null)
        {
            return fallback;
        }

        return node is YamlScalarNode { Value: { } text } && bool.TryParse(text, out var value)
            ? value
            : throw Error(node, key, "expected true or false");
    }

    public YamlSequenceNode? Sequence(YamlMappingNode map, string key)
    {
        var node = Find(map, key);
        return node switch
        {
            null => null,
            YamlSequenceNode sequence => sequence,
            _ => throw Error(node, key, "expected a list"),
        };
    }

    public YamlMappingNode Mapping(YamlNode node, string field) =>
        node as YamlMappingNode ?? throw Error(node, field, "expected a mapping");

    public TEnum Enum<TEnum>(YamlMappingNode map, string key, TEnum fallback) where TEnum : struct, Enum
    {
        var text = String(map, key);
        if (text == null)
        {
            return fallback;
        }

        // TryParse also accepts digits, so "99" would give a value with no name; IsDefined refuses
        // it. Find cannot return null in the error branch, since String has just found text there.
        return System.Enum.TryParse<TEnum>(text, ignoreCase: true, out var value) && System.Enum.IsDefined(value)
            ? value
            : throw Error(Find(map, key)!, key, $"'{text}' is not one of {string.Join(", ", System.Enum.GetNames<TEnum>())}");
    }

    public AnimationAssetException Error(YamlNode node, string field, string message) =>
        new(Source, node.Start.Line, field, message);
}
