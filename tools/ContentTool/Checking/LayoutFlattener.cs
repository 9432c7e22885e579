/*
 * Turns a layout's YAML, with the layouts nested in it, into one depth-first list of
 * LayoutComponent: an object's own components come first, then those of its children in file
 * order. The public Read starts the private one, which loads a file and hands its root, or each
 * scene root, to Object. Object calls Read again for a child that names a `layout`, then Override
 * patches the fields of the components just added. Inner overrides are therefore applied before
 * outer ones, and the outer value wins. The recursion passes its state through parameters; the
 * instance holds only the content root.
 */
using YamlDotNet.RepresentationModel;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// Reads a layout file with its nested layouts into a flat list of components, enough for content rules to ask
/// which views a riddle layout or a scene holds. It follows the layout format's objects, children, nested layouts with
/// their names, active flags and `set` overrides, and a scene's roots; it does not build anything.
/// </summary>
internal sealed class LayoutFlattener
{
    private readonly string _contentRoot;

    public LayoutFlattener(string contentRoot)
    {
        _contentRoot = contentRoot;
    }

    public string FileOf(string resourcePath) =>
        Path.Combine(_contentRoot, resourcePath.Replace('/', Path.DirectorySeparatorChar) + ".yaml");

    /// <exception cref="InvalidDataException">The file or a nested one is missing, malformed or nests itself.</exception>
    public List<LayoutComponent> Read(string resourcePath) => Read(resourcePath, [], string.Empty, true, null);

    /// <summary>
    /// `chain` lists the layouts being read, outermost first, without this one. Each level hands on
    /// a new list, so two siblings may nest the same layout without looking like a cycle. `prefix`
    /// is the path of the including object and `rename` replaces the root object's own name.
    /// </summary>
    private List<LayoutComponent> Read(string resourcePath, List<string> chain, string prefix, bool active, string? rename)
    {
        // The count also bounds nesting: an outermost layout and 16 levels below it pass, and the
        // next level fails with the same message as a real cycle.
        if (chain.Contains(resourcePath) || chain.Count > 16)
        {
            throw new InvalidDataException("layout cycle " + string.Join(" -> ", chain.Append(resourcePath)));
        }

        var file = FileOf(resourcePath);
        if (!File.Exists(file))
        {
            throw new InvalidDataException("layout '" + resourcePath + "' not found");
        }

        var stream = new YamlStream();
        try
        {
            using var reader = new StreamReader(file);
            stream.Load(reader);
        }
        catch (YamlDotNet.Core.YamlException exception)
        {
            // A YAML error becomes the exception type already used for a missing file or a cycle,
            // so callers need to catch only one; the parser's exception stays inside it.
            throw new InvalidDataException("malformed layout '" + resourcePath + "': " + exception.Message, exception);
        }

        // An empty file yields no document at all, hence the count test before the first document
        // is touched. Further documents in the file are ignored.
        if (stream.Documents.Count == 0 || stream.Documents[0].RootNode is not YamlMappingNode root)
        {
            throw new InvalidDataException("layout '" + resourcePath + "' holds no object");
        }

        var result = new List<LayoutComponent>();

        // A scene holds several roots, each named in the paths below it.
        if (Child(root, "roots") is YamlSequenceNode roots)
        {
            foreach (var sceneRoot in roots.OfType<YamlMappingNode>())
            {
                // With isRoot false each scene root keeps its name in the paths, which tells the
                // roots apart.
                Object(sceneRoot, prefix, active, null, isRoot: false, [.. chain, resourcePath], result);
            }

            return result;
        }

        // Only the outermost root gets the empty path. With root "Panel" and child "Box" the paths
        // are "" and "Box"; a nested layout's root is joined below its includer instead.
        Object(root, prefix, active, rename, isRoot: chain.Count == 0, [.. chain, resourcePath], result);
        return result;
    }

    private void Object(YamlMappingNode node, string parentPath, bool parentActive, string? rename, bool isRoot, List<string> chain, List<LayoutComponent> result)
    {
        var name = rename ?? Scalar(node, "object") ?? "?";
        var path = isRoot ? string.Empty : Join(parentPath, name);
        // A missing `active` counts as active, and only the exact text "false" switches an object
        // off. An inactive parent makes everything below it inactive.
        var active = parentActive && Scalar(node, "active") != "false";
        if (Child(node, "components") is YamlSequenceNode components)
        {
            foreach (var entry in components)
            {
                switch (entry)
                {
                    case YamlScalarNode scalar:
                        // A bare name still gets a dictionary of its own, because a `set` override
                        // may add fields to it later.
                        result.Add(new LayoutComponent(path, active, scalar.Value ?? string.Empty, []));
                        break;
                    case YamlMappingNode mapping:
                        // One mapping may hold several components, each key being a component's
                        // name and each value its fields.
                        foreach (var (key, value) in mapping.Children)
                        {
                            result.Add(new LayoutComponent(path, active, ((YamlScalarNode)key).Value ?? string.Empty, Fields(value)));
                        }

                        break;
                }
            }
        }

        if (Child(node, "children") is not YamlSequenceNode children)
        {
            return;
        }

        foreach (var child in children.OfType<YamlMappingNode>())
        {
            if (Scalar(child, "layout") is { } nested)
            {
                var nestedName = Scalar(child, "name");
                var nestedActive = active && Scalar(child, "active") != "false";
                // Marks where the nested layout's components begin, so that overrides cannot hit
                // an earlier object with the same path.
                var start = result.Count;
                result.AddRange(Read(nested, chain, path, nestedActive, nestedName));
                Override(child, result, start, path, nestedName ?? RootName(nested));
            }
            else
            {
                Object(child, path, active, null, isRoot: false, chain, result);
            }
        }
    }

    // "Child/Path/Type.field" overrides inside a nested layout, relative to its root.
    private static void Override(YamlMappingNode include, List<LayoutComponent> result, int start, string parentPath, string rootName)
    {
        if (Child(include, "set") is not YamlMappingNode set)
        {
            return;
        }

        foreach (var (key, value) in set.Children)
        {
            var text = ((YamlScalarNode)key).Value ?? string.Empty;
            var slash = text.LastIndexOf('/');
            // With parentPath "Panel", rootName "Box" and the key "Row/Label.text", the object
            // path is "Panel/Box/Row", the component "Label" and the field "text". The key
            // "Label.text" has no slash and so aims at the nested root, "Panel/Box".
            var objectPath = Join(Join(parentPath, rootName), slash < 0 ? string.Empty : text[..slash]);
            var typeField = slash < 0 ? text : text[(slash + 1)..];
            var dot = typeField.IndexOf('.', StringComparison.Ordinal);
            // A key without a dot or a value that is not a scalar is skipped without an error.
            if (dot < 0 || value is not YamlScalarNode scalar)
            {
                continue;
            }

            // Only the first component with that path and name is changed, and an override that
            // matches none has no effect.
            var target = result.Skip(start).FirstOrDefault(c => c.ObjectPath == objectPath && c.Name == typeField[..dot]);
            if (target != null)
            {
                target.Fields[typeField[(dot + 1)..]] = scalar.Value ?? string.Empty;
            }
        }
    }

    /// <summary>
    /// Without a slash LastIndexOf gives -1, so the slice starts at 0 and the whole text is the
    /// name.
    /// </summary>
    private static string RootName(string resourcePath) => resourcePath[(resourcePath.LastIndexOf('/') + 1)..];

    private static Dictionary<string, string> Fields(YamlNode value)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal);
        if (value is YamlMappingNode mapping)
        {
            foreach (var (key, field) in mapping.Children)
            {
                // A list or mapping is kept only as the node's own text form; just scalars keep
                // their exact value.
                fields[((YamlScalarNode)key).Value ?? string.Empty] = field is YamlScalarNode scalar ? scalar.Value ?? string.Empty : field.ToString();
            }
        }

        return fields;
    }

    /// <summary>
    /// Skips an empty side, so a path never gains a leading or trailing slash from it.
    /// </summary>
    private static string Join(string a, string b) => a.Length == 0 ? b : b.Length == 0 ? a : a + "/" + b;

    /// <summary>
    /// The lookup works with a fresh key node because YAML scalar nodes compare by value, not by
    /// reference.
    /// </summary>
    private static YamlNode? Child(YamlMappingNode node, string key) =>
        node.Children.TryGetValue(new YamlScalarNode(key), out var child) ? child : null;

    /// <summary>
    /// Gives null both for a missing key and for a value that is a list or mapping.
    /// </summary>
    private static string? Scalar(YamlMappingNode node, string key) => Child(node, key) is YamlScalarNode scalar ? scalar.Value : null;
}
