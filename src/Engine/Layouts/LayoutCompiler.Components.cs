
/*
 * Turns an object's 'components' list into ComponentSpec values while a file is compiled.
 * ParseComponents accepts an entry in two shapes and hands the type node and its fields to
 * ParseComponent, which looks the type up in the registry and has ParseField convert each value.
 * The first faulty entry throws, so a returned array has no gaps.
 */
namespace Pellorium.Engine.Layouts;

internal sealed partial class LayoutCompiler
{
    private ComponentSpec[] ParseComponents(LayoutValue node, LayoutFile file)
    {
        if (node is not LayoutSequence sequence)
        {
            throw file.Error(node, "'components' expects a list of '- Type: { field: value }'", "components");
        }

        var components = new ComponentSpec[sequence.Children.Count];
        for (var i = 0; i < components.Length; i++)
        {
            var item = sequence.Children[i];
            switch (item)
            {
                case LayoutScalar scalar:
                    components[i] = ParseComponent(scalar, null, file);
                    break;
                // The single key is the component type. Fields indented level with 'Type:' would
                // become further keys of the entry, giving a count of two or more, and end in the
                // error below.
                case LayoutMapping { Children.Count: 1 } mapping:
                    var (typeNode, fields) = mapping.Children.First();
                    components[i] = ParseComponent(typeNode, fields, file);
                    break;
                default:
                    throw file.Error(item, "a component entry is '- Type' or '- Type: { field: value }'", "components");
            }
        }

        return components;
    }

    private ComponentSpec ParseComponent(LayoutValue typeNode, LayoutValue? fieldsNode, LayoutFile file)
    {
        var name = Key(typeNode, file);
        if (!_registry.TryGet(name, out var registration))
        {
            throw file.Error(typeNode, $"unknown component '{name}'");
        }

        // '- Type:' with nothing after the colon reads as an empty scalar and means no fields, the
        // same as a bare '- Type', which passes null here.
        if (fieldsNode == null || fieldsNode is LayoutScalar { Value: null or "" })
        {
            return new ComponentSpec(registration, [], typeNode.Line);
        }

        if (fieldsNode is not LayoutMapping mapping)
        {
            throw file.Error(fieldsNode, $"the fields of {name} must be a mapping {{ field: value }}");
        }

        var fields = new FieldAssignment[mapping.Children.Count];
        var index = 0;
        foreach (var (keyNode, valueNode) in mapping.Children)
        {
            var key = Key(keyNode, file);
            fields[index++] = ParseField(registration, key, keyNode, valueNode, file);
        }

        return new ComponentSpec(registration, fields, typeNode.Line);
    }

    private FieldAssignment ParseField(ComponentRegistration registration, string key, LayoutValue keyNode, LayoutValue valueNode, LayoutFile file)
    {
        var setter = registration.Fields.Find(key) ?? throw file.Error(keyNode, $"unknown field '{key}' of {registration.Name}", key);
        // The setter's type decides how the value is read. The converter is shared by the whole
        // compile, since CheckReferences later walks its References.
        var value = _converter.Convert(valueNode, setter.Type, file, new FieldLabel(key, registration.Name));
        return new FieldAssignment(key, setter, value, valueNode.Line);
    }
}
