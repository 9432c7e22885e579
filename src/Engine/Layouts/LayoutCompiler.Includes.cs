
/*
 * Compiles an entry that places another layout in this one, together with the field values it
 * overrides there. ParseInclude gathers the entry's keys and gets the nested layout, already
 * compiled, from the include resolver. ParseOverrides then checks each 'set' key against that
 * layout's tree and the registry, and converts its value. A wrong path, component or field
 * therefore fails the load of the including file, at the line of the key.
 */
namespace Pellorium.Engine.Layouts;

internal sealed partial class LayoutCompiler
{
    private LayoutNode ParseInclude(LayoutMapping mapping, LayoutFile file)
    {
        // Null means the key was not written. An entry without a name takes the nested root's name
        // through LayoutNode.EffectiveName.
        string? name = null;
        bool? active = null;
        string? tag = null;
        RectSpec? rect = null;
        LayoutAsset? asset = null;
        LayoutMapping? set = null;
        foreach (var (keyNode, value) in mapping.Children)
        {
            switch (Key(keyNode, file))
            {
                case "layout":
                    var path = Text(value, file, "layout");
                    // This re-enters LayoutLibrary.LoadCore, which compiles the nested file with a
                    // compiler of its own before this entry goes on, unless it is cached.
                    asset = _resolveInclude(path, file, value.Line);
                    // LayoutNode.Content and ParseOverrides look at Roots[0] alone, so a nested
                    // layout must have a single root.
                    if (asset.IsMultiRoot)
                    {
                        throw file.Error(value, $"layout '{path}' has several roots and cannot be nested", "layout");
                    }

                    break;
                case "name":
                    name = Text(value, file, "name");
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
                case "set":
                    // The overrides are kept unparsed until the loop ends: 'set' may stand before
                    // 'layout' in the file, and they can't be checked without the asset.
                    set = value as LayoutMapping ?? throw file.Error(value, "'set' expects a mapping { \"Path/Type.field\": value }", "set");
                    break;
                default:
                    throw file.Error(keyNode, $"unknown key '{Key(keyNode, file)}' (a nested layout has layout, name, active, tag, rect, set)");
            }
        }

        if (asset == null)
        {
            throw file.Error(mapping, "a nested layout needs 'layout: Path'", "layout");
        }

        return new LayoutNode
        {
            Name = name, Active = active, Tag = tag, Rect = rect, Include = asset, Line = mapping.Line,
            Overrides = set == null ? [] : ParseOverrides(set, asset, file),
        };
    }

    /// <summary>Reads <c>set:</c> keys of the form "Child/Path/Type.field" (or "Type.field" for the nested root).</summary>
    private FieldOverride[] ParseOverrides(LayoutMapping set, LayoutAsset nested, LayoutFile file)
    {
        var overrides = new FieldOverride[set.Children.Count];
        var index = 0;
        foreach (var (keyNode, valueNode) in set.Children)
        {
            var key = Key(keyNode, file);
            // "Panel/Title/Text.color" splits at its last slash into the object path "Panel/Title"
            // and the member "Text.color", then at the dot into "Text" and "color". Without a
            // slash the index is -1, so the member is the whole key and the path is empty.
            var slash = key.LastIndexOf('/');
            var objectPath = slash < 0 ? "" : key[..slash];
            var member = key[(slash + 1)..];
            var dot = member.IndexOf('.');
            // Refuses a missing dot (-1), an empty type name (0) and an empty field name (dot at
            // the end).
            if (dot <= 0 || dot == member.Length - 1)
            {
                throw file.Error(keyNode, $"override '{key}' must look like 'Child/Path/Type.field'", key);
            }

            var typeName = member[..dot];
            var fieldName = member[(dot + 1)..];
            if (!_registry.TryGet(typeName, out var registration))
            {
                throw file.Error(keyNode, $"unknown component '{typeName}' in override '{key}'", key);
            }

            // An empty path has no parts to walk, so FindDescendant returns the nested root
            // itself. Where siblings share a name, the first one is taken.
            var target = nested.Roots[0].FindDescendant(objectPath)
                ?? throw file.Error(keyNode, $"override '{key}': layout '{nested.Path}' has no object '{objectPath}'", key);
            // The target may itself be a nested layout, whose node holds no components of its own;
            // Content steps to the root that does.
            if (!HasComponent(target.Content, registration.Type))
            {
                throw file.Error(keyNode, $"override '{key}': object '{target.EffectiveName}' has no component {typeName}", key);
            }

            var setter = registration.Fields.Find(fieldName)
                ?? throw file.Error(keyNode, $"unknown field '{fieldName}' of {typeName} in override '{key}'", key);
            var value = _converter.Convert(valueNode, setter.Type, file, new FieldLabel(fieldName, typeName));
            overrides[index++] = new FieldOverride(key, objectPath, registration.Type, setter, value, keyNode.Line);
        }

        return overrides;
    }

    /// <summary>
    /// Looks at the components written in the layout. A component of a derived type also counts, as
    /// does one implementing the wanted interface.
    /// </summary>
    private static bool HasComponent(LayoutNode node, Type type)
    {
        foreach (var component in node.Components)
        {
            if (type.IsAssignableFrom(component.Registration.Type))
            {
                return true;
            }
        }

        return false;
    }
}
