using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Layouts;

internal sealed partial class LayoutCompiler
{
    /// <summary>Checks, once the file's tree is known, that every reference it wrote names an object with the
    /// wanted component, so a dangling reference fails the load rather than the first instantiation.</summary>
    private void CheckReferences(LayoutNode[] roots, bool multiRoot, LayoutFile file)
    {
        foreach (var reference in _converter.References)
        {
            if (reference.Path == ".")
            {
                continue;
            }

            var target = reference.Path == "/" ? (multiRoot ? null : roots[0]) : Find(roots, multiRoot, reference.Path);
            if (target == null)
            {
                throw file.Error(reference.Line, $"dangling reference '{reference.Path}'{NestedSource(roots, multiRoot, reference.Path)}");
            }

            var type = reference.TargetType;
            if (type != typeof(GameObject) && type != typeof(RectTransform) && !HasComponent(target.Content, type))
            {
                throw file.Error(reference.Line, $"reference '{reference.Path}' has no component {type.Name}{NestedSource(roots, multiRoot, reference.Path)}");
            }
        }
    }

    /// <summary>The nested layout the path's last reachable object is laid out in, as " (laid out in 'X')", since
    /// that file and not this one may be the one at fault; empty when the path stays in this file.</summary>
    private static string NestedSource(LayoutNode[] roots, bool multiRoot, string path)
    {
        var parts = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        LayoutAsset? source = null;
        for (var length = parts.Length; length > 0 && source == null; length--)
        {
            var node = Find(roots, multiRoot, string.Join('/', parts[..length]));
            if (node == null)
            {
                continue;
            }

            // The node's own object comes from its nested layout; otherwise from the innermost one along the way.
            source = node.Include;
            for (var prefix = length - 1; prefix > 0 && source == null; prefix--)
            {
                source = Find(roots, multiRoot, string.Join('/', parts[..prefix]))?.Include;
            }
        }

        return source == null ? string.Empty : $" (laid out in '{source.Path}')";
    }

    private static LayoutNode? Find(LayoutNode[] roots, bool multiRoot, string path)
    {
        if (!multiRoot)
        {
            return roots[0].FindDescendant(path);
        }

        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in roots)
        {
            if (root.EffectiveName == rootName)
            {
                return slash < 0 ? root : root.FindDescendant(path[(slash + 1)..]);
            }
        }

        return null;
    }
}
