/*
 * Holds the raw value tree of one layout file and finds the layouts it includes. Parse runs the
 * YAML reader, turns its failures into LayoutException and insists on a single mapping as the
 * root. LayoutLibrary calls FindIncludes during an asynchronous load, to fetch nested files before
 * LayoutCompiler checks anything.
 */
using YamlDotNet.Core;

namespace Pellorium.Engine.Layouts;

/// <summary>The YAML values of one layout file, before its components and values are checked.</summary>
internal sealed class LayoutDocument
{
    private LayoutDocument(LayoutFile file, LayoutMapping root)
    {
        File = file;
        Root = root;
    }

    public LayoutFile File { get; }

    public LayoutMapping Root { get; }

    /// <exception cref="LayoutException">The text is not YAML, or not one mapping.</exception>
    public static LayoutDocument Parse(string path, string text)
    {
        var file = new LayoutFile(path);
        List<LayoutValue> documents;
        try
        {
            documents = LayoutYamlReader.Read(text);
        }
        catch (YamlException exception)
        {
            // The reader doesn't know the file, so its name is added here.
            throw new LayoutException($"malformed YAML: {exception.Message}", file.DisplayName, (int)exception.Start.Line, null, exception);
        }

        if (documents.Count != 1)
        {
            throw file.Error(0, documents.Count == 0 ? "the file is empty" : "the file holds more than one YAML document");
        }

        return documents[0] is LayoutMapping mapping
            ? new LayoutDocument(file, mapping)
            : throw file.Error(documents[0], "a layout file holds one mapping with 'object:' or 'roots:'");
    }

    /// <summary>The paths of the layouts this file includes, with the line of each, in file order.</summary>
    public List<(string Path, int Line)> FindIncludes()
    {
        var includes = new List<(string, int)>();
        Collect(Root, includes);
        return includes;
    }

    /// <summary>
    /// Follows 'children' and 'roots', the keys under which the compiler accepts entries, so a
    /// component field called 'layout' isn't taken for an include. A path placed twice is listed
    /// twice; GatherAsync drops the repeat. An include missed here would still load, but
    /// synchronously during the compile.
    /// </summary>
    private static void Collect(LayoutValue node, List<(string, int)> includes)
    {
        switch (node)
        {
            case LayoutMapping mapping:
                foreach (var (key, value) in mapping.Children)
                {
                    var name = (key as LayoutScalar)?.Value;
                    // An empty or non-scalar 'layout' is passed over without an error, since the
                    // compiler reports it with its line.
                    if (name == "layout" && value is LayoutScalar { Value: { Length: > 0 } path })
                    {
                        includes.Add((path, value.Line));
                    }
                    else if (name is "children" or "roots")
                    {
                        Collect(value, includes);
                    }
                }

                break;
            case LayoutSequence sequence:
                foreach (var item in sequence.Children)
                {
                    Collect(item, includes);
                }

                break;
        }
    }
}
