
/*
 * Compiles one layout document into a tree of LayoutNode values. Compile decides between a 'roots'
 * list and a single object, and ParseEntry sends each listed entry to ParseObject or ParseInclude.
 * ParseObject recurses through ParseChildren, so the tree is built depth first in file order.
 * References are checked last, against the finished tree. LayoutLibrary makes a new compiler for
 * each document, which keeps one file's references apart from another's.
 */
namespace Pellorium.Engine.Layouts;

/// <summary>
/// Checks a <see cref="LayoutDocument"/> against the component registry and converts every value once, producing a
/// <see cref="LayoutAsset"/>. Nested layouts are obtained through the include resolver (which parses and caches them
/// and detects cycles). Any fault throws <see cref="LayoutException"/> naming the file and line.
/// </summary>
internal sealed partial class LayoutCompiler
{
    private readonly ComponentRegistry _registry;
    /// <summary>
    /// Holds state across the compile: its References are read by CheckReferences once the tree is
    /// built.
    /// </summary>
    private readonly ValueConverter _converter;
    private readonly Func<string, LayoutFile, int, LayoutAsset> _resolveInclude;

    /// <param name="resolveInclude">Returns the parsed layout at a path, given the including file and line.</param>
    public LayoutCompiler(ComponentRegistry registry, Func<string, LayoutFile, int, LayoutAsset> resolveInclude)
    {
        _registry = registry;
        _converter = new ValueConverter(registry);
        _resolveInclude = resolveInclude;
    }

    public LayoutAsset Compile(LayoutDocument document)
    {
        var file = document.File;
        var root = document.Root;
        // 'roots' is looked for first, because its presence changes what the other top-level keys
        // mean: beside it, even 'object' is an error.
        if (TryGet(root, "roots", out var rootsNode))
        {
            if (root.Children.Count != 1)
            {
                throw file.Error(root, "a file with 'roots:' has no other top-level keys");
            }

            if (rootsNode is not LayoutSequence sequence || sequence.Children.Count == 0)
            {
                throw file.Error(rootsNode, "'roots' expects a list of objects", "roots");
            }

            var roots = new LayoutNode[sequence.Children.Count];
            for (var i = 0; i < roots.Length; i++)
            {
                roots[i] = ParseEntry(sequence.Children[i], file);
            }

            // This has to wait for the whole tree, as a reference may name an object written
            // further down. With several roots, the first part of a path names the root and "/"
            // resolves to nothing.
            CheckReferences(roots, multiRoot: true, file);
            return new LayoutAsset(file.Path, roots, multiRoot: true);
        }

        // ParseObject would refuse this key too, but with a less helpful message. The rule also
        // means a single root is never an include, so LayoutNode.Content reaches a real object in
        // one step.
        if (TryGet(root, "layout", out _))
        {
            throw file.Error(root, "the top level of a layout file must be an 'object:', not a 'layout:'");
        }

        LayoutNode[] single = [ParseObject(root, file)];
        CheckReferences(single, multiRoot: false, file);
        return new LayoutAsset(file.Path, single, multiRoot: false);
    }

    private LayoutNode ParseEntry(LayoutValue node, LayoutFile file)
    {
        if (node is not LayoutMapping mapping)
        {
            throw file.Error(node, "expected an object ('object: Name') or a nested layout ('layout: Path')");
        }

        // The 'layout' key alone decides. An entry with both 'layout' and 'object' goes to
        // ParseInclude, which reports 'object' as an unknown key.
        return TryGet(mapping, "layout", out _) ? ParseInclude(mapping, file) : ParseObject(mapping, file);
    }

    /// <summary>
    /// Keys may come in any order. The YAML reader refuses a repeated key, so no case overwrites an
    /// earlier value. Settings left out stay null, which keeps "not written" distinct from a
    /// written value such as 'active: false'.
    /// </summary>
    private LayoutNode ParseObject(LayoutMapping mapping, LayoutFile file)
    {
        string? name = null;
        bool? active = null;
        string? tag = null;
        RectSpec? rect = null;
        ComponentSpec[] components = [];
        LayoutNode[] children = [];
        foreach (var (keyNode, value) in mapping.Children)
        {
            switch (Key(keyNode, file))
            {
                case "object":
                    name = Text(value, file, "object");
                    break;
                case "active":
                    active = Bool(value, file, "active");
                    break;
                case "tag":
                    tag = Text(value, file, "tag");
                    break;
                case "rect":
                    rect = RectSpecParser.Parse(value, file);
                    break;
                case "components":
                    components = ParseComponents(value, file);
                    break;
                case "children":
                    children = ParseChildren(value, file);
                    break;
                default:
                    throw file.Error(keyNode, $"unknown key '{Key(keyNode, file)}' (an object has object, active, tag, rect, components, children)");
            }
        }

        // Text has already refused an empty name, so this catches an object without the 'object'
        // key.
        if (string.IsNullOrEmpty(name))
        {
            throw file.Error(mapping, "an object needs 'object: Name'", "object");
        }

        return new LayoutNode
        {
            Name = name, Active = active, Tag = tag, Rect = rect, Components = components, Children = children,
            Line = mapping.Line,
        };
    }

    /// <summary>
    /// Entries go back through ParseEntry, so a child may be an object or a nested layout at any
    /// level.
    /// </summary>
    private LayoutNode[] ParseChildren(LayoutValue node, LayoutFile file)
    {
        if (node is not LayoutSequence sequence)
        {
            throw file.Error(node, "'children' expects a list", "children");
        }

        var children = new LayoutNode[sequence.Children.Count];
        for (var i = 0; i < children.Length; i++)
        {
            children[i] = ParseEntry(sequence.Children[i], file);
        }

        return children;
    }

    /// <summary>
    /// Scans the keys in order and passes over those that aren't scalars, leaving Key to report
    /// them. On false the value is null despite its type, so callers must test the result first.
    /// </summary>
    private static bool TryGet(LayoutMapping mapping, string key, out LayoutValue value)
    {
        foreach (var (keyNode, valueNode) in mapping.Children)
        {
            if (keyNode is LayoutScalar { Value: { } name } && name == key)
            {
                value = valueNode;
                return true;
            }
        }

        value = null!;
        return false;
    }

    /// <summary>
    /// Accepts an empty string, unlike Text.
    /// </summary>
    private static string Key(LayoutValue node, LayoutFile file) =>
        node is LayoutScalar { Value: { } key } ? key : throw file.Error(node, "keys must be plain names");

    /// <summary>
    /// Quoting makes no difference: 'object: 12' gives the name "12".
    /// </summary>
    private static string Text(LayoutValue node, LayoutFile file, string key) =>
        node is LayoutScalar { Value: { Length: > 0 } text } ? text : throw file.Error(node, $"'{key}' expects a name", key);

    /// <summary>
    /// bool.TryParse ignores case, so 'True' passes, while 'yes', 'on' and '1' are refused.
    /// </summary>
    private static bool Bool(LayoutValue node, LayoutFile file, string key) =>
        node is LayoutScalar { Value: { } text } && bool.TryParse(text, out var value)
            ? value
            : throw file.Error(node, $"'{key}' expects true or false", key);
}
