/*
 * Converts a YAML tree depth first into JSON tokens and enters each token's line in the caller's
 * dictionary. Plain scalars are typed by their text, while quoted ones stay strings.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using YamlDotNet.RepresentationModel;

namespace Pellorium.ContentTool.Sources;

/// <summary>Turns a YAML tree into JSON tokens, remembering the line of every node for error messages.</summary>
internal static class YamlToJson
{
    public static JToken Convert(YamlNode node, string file, Dictionary<JToken, int> lines)
    {
        JToken token = node switch
        {
            YamlMappingNode mapping => ConvertMapping(mapping, file, lines),
            YamlSequenceNode sequence => new JArray(sequence.Children.Select(child => Convert(child, file, lines))),
            YamlScalarNode scalar => ConvertScalar(scalar),
            _ => throw new ContentException($"{file}:{node.Start.Line}: unsupported YAML node"),
        };
        // The children are attached to their parent without being cloned, as they have none yet,
        // so the token noted here is the one found in the finished tree.
        lines[token] = (int)node.Start.Line;
        return token;
    }

    private static JObject ConvertMapping(YamlMappingNode mapping, string file, Dictionary<JToken, int> lines)
    {
        var result = new JObject();
        foreach (var (key, value) in mapping.Children)
        {
            var name = ((YamlScalarNode)key).Value ?? "";
            // Assigning an existing name would silently replace its first value, so a repeat is
            // refused.
            if (result.ContainsKey(name))
            {
                throw new ContentException($"{file}:{key.Start.Line}: '{name}' is given twice");
            }

            result[name] = Convert(value, file, lines);
        }

        return result;
    }

    private static JToken ConvertScalar(YamlScalarNode scalar)
    {
        var text = scalar.Value ?? "";
        // Quotes keep text from being typed: "0012" stays as written, while a plain 0012 becomes
        // the number 12.
        if (scalar.Style is YamlDotNet.Core.ScalarStyle.SingleQuoted or YamlDotNet.Core.ScalarStyle.DoubleQuoted)
        {
            return new JValue(text);
        }

        // Only the lower-case words count; a plain True stays text.
        if (text is "true" or "false")
        {
            return new JValue(text == "true");
        }

        if (text is "null" or "~" or "")
        {
            return JValue.CreateNull();
        }

        // Whole numbers are tried first so that 5 stays an integer. 5.0, 1e3 and values too large
        // for a long go on to the double below.
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var integer))
        {
            return new JValue(integer);
        }

        // The invariant culture makes the point the decimal sign on every machine; 1,5 does not
        // parse and stays text.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real))
        {
            return new JValue(real);
        }

        return new JValue(text);
    }
}
