using Pellorium.Engine.Yaml;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Pellorium.Engine.Layouts;

/// <summary>The YAML tree of one layout file, before its components and values are checked.</summary>
internal sealed class LayoutDocument
{
    private LayoutDocument(LayoutFile file, YamlMappingNode root)
    {
        File = file;
        Root = root;
    }

    public LayoutFile File { get; }

    public YamlMappingNode Root { get; }

    /// <exception cref="LayoutException">The text is not YAML, or not one mapping.</exception>
    public static LayoutDocument Parse(string path, string text)
    {
        var file = new LayoutFile(path);
        YamlStream stream;
        try
        {
            stream = BoundedYaml.Load(text);
        }
        catch (YamlException exception)
        {
            throw new LayoutException($"malformed YAML: {exception.Message}", file.DisplayName, (int)exception.Start.Line, null, exception);
        }

        if (stream.Documents.Count != 1)
        {
            throw file.Error(0, stream.Documents.Count == 0 ? "the file is empty" : "the file holds more than one YAML document");
        }

        return stream.Documents[0].RootNode is YamlMappingNode mapping
            ? new LayoutDocument(file, mapping)
            : throw file.Error(stream.Documents[0].RootNode, "a layout file holds one mapping with 'object:' or 'roots:'");
    }

    /// <summary>The paths of the layouts this file includes, with the line of each, in file order.</summary>
    public List<(string Path, int Line)> FindIncludes()
    {
        var includes = new List<(string, int)>();
        Collect(Root, includes);
        return includes;
    }

    private static void Collect(YamlNode node, List<(string, int)> includes)
    {
        switch (node)
        {
            case YamlMappingNode mapping:
                foreach (var (key, value) in mapping.Children)
                {
                    var name = (key as YamlScalarNode)?.Value;
                    if (name == "layout" && value is YamlScalarNode { Value: { Length: > 0 } path })
                    {
                        includes.Add((path, (int)value.Start.Line));
                    }
                    else if (name is "children" or "roots")
                    {
                        Collect(value, includes);
                    }
                }

                break;
            case YamlSequenceNode sequence:
                foreach (var item in sequence.Children)
                {
                    Collect(item, includes);
                }

                break;
        }
    }
}
