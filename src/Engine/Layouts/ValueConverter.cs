/*
 * Picks a plan for a layout value by the type of the field it goes into. Convert is the entry
 * point and calls itself through ConvertList and ConvertObject for elements and fields, so nesting
 * follows the target types. Values known at parse time become constant plans, while each reference
 * is also added to References, which grows over the converter's life. A value that doesn't fit
 * throws an error carrying the node and the field's label.
 */
using System.Numerics;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Layouts;

/// <summary>
/// Turns a YAML value into a <see cref="ValuePlan"/> for a field of a known type, once per parse. Supported:
/// whole and real numbers, bool, string, enums (name or number), <see cref="Color"/>, <see cref="Vector2"/>,
/// <see cref="RectF"/>, Nullable of those, List/array/IList/IReadOnlyList/IEnumerable of any supported type,
/// references, and plain classes with a public parameterless constructor.
/// </summary>
internal sealed class ValueConverter
{
    /// <summary>
    /// Supplies the field map that ConvertObject uses to find setters by key.
    /// </summary>
    private readonly ComponentRegistry _registry;

    public ValueConverter(ComponentRegistry registry)
    {
        _registry = registry;
    }

    /// <summary>Every reference converted so far, for the compiler to check once the file's tree is known.</summary>
    public List<ReferencePlan> References { get; } = [];

    /// <summary>
    /// The order of the checks matters. Null comes first, since it fits any reference type or
    /// Nullable. Collections come before references, because ReferencePlan.CanTarget accepts every
    /// interface and would otherwise claim IReadOnlyList and the like. Plain classes come last,
    /// after the classes that have a form of their own.
    /// </summary>
    public ValuePlan Convert(LayoutValue node, Type type, LayoutFile file, FieldLabel label)
    {
        var underlying = Nullable.GetUnderlyingType(type);
        if (IsNull(node))
        {
            return !type.IsValueType || underlying != null
                ? ConstantPlan.Null
                : throw Mismatch(node, type, file, label);
        }

        // From here int? is handled as int; null has already been dealt with above.
        type = underlying ?? type;
        if (CollectionShape.TryGet(type, out var elementType, out var listType))
        {
            return ConvertList(node, type, elementType, listType, file, label);
        }

        if (ReferencePlan.CanTarget(type))
        {
            return ConvertReference(node, type, file, label);
        }

        if (ScalarParser.IsScalarType(type))
        {
            return node is LayoutScalar scalar && ScalarParser.TryParse(scalar, type, out var value)
                ? new ConstantPlan(value)
                : throw Mismatch(node, type, file, label);
        }

        if (type == typeof(Color))
        {
            return new ConstantPlan(ParseColor(node, file, label));
        }

        if (type == typeof(Vector2))
        {
            var v = ParseFloats(node, 2, 2, type, file, label);
            return new ConstantPlan(new Vector2(v[0], v[1]));
        }

        if (type == typeof(RectF))
        {
            var v = ParseFloats(node, 4, 4, type, file, label);
            return new ConstantPlan(new RectF(v[0], v[1], v[2], v[3]));
        }

        if (IsPlainClass(type))
        {
            return ConvertObject(node, type, file, label);
        }

        throw file.Error(node, $"{label} has type {type.Name}, which layout files cannot set", label.Field);
    }

    /// <summary>
    /// Gives the "expects" part of mismatch messages. Its cases should keep step with Convert,
    /// including testing for collections before references, or a list interface would be described
    /// as a reference.
    /// </summary>
    public static string Describe(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
        {
            return "one of " + string.Join(", ", Enum.GetNames(type));
        }

        return type switch
        {
            _ when type == typeof(int) || type == typeof(long) || type == typeof(short) || type == typeof(byte) => "a whole number",
            _ when type == typeof(float) || type == typeof(double) || type == typeof(decimal) => "a number",
            _ when type == typeof(bool) => "true or false",
            _ when type == typeof(string) => "a string",
            _ when type == typeof(Color) => "a colour (\"#RRGGBB\", \"#RRGGBBAA\" or [r, g, b, a])",
            _ when type == typeof(Vector2) => "[x, y]",
            _ when type == typeof(RectF) => "[x, y, width, height]",
            _ when CollectionShape.TryGet(type, out _, out _) => "a list",
            _ when ReferencePlan.CanTarget(type) => $"a reference ref(Path) to a {type.Name}",
            _ => $"a mapping of {type.Name} fields",
        };
    }

    /// <summary>
    /// Only plain scalars count as null, so a quoted "null" or "" stays a string. A key with
    /// nothing after it gives null too.
    /// </summary>
    private static bool IsNull(LayoutValue node) =>
        node is LayoutScalar { IsPlain: true } scalar
        && (scalar.Value is "" or "~" or "null" or "Null" or "NULL");

    private static LayoutException Mismatch(LayoutValue node, Type type, LayoutFile file, FieldLabel label)
    {
        var got = node switch
        {
            LayoutScalar { Value: null or "" } => "nothing",
            LayoutScalar s => $"'{s.Value}'",
            LayoutSequence => "a list",
            LayoutMapping => "a mapping",
            _ => "an unsupported value",
        };
        return file.Error(node, $"{label} expects {Describe(type)}, got {got}", label.Field);
    }

    /// <summary>
    /// Structs fail the IsClass test, and GetConstructor with no binding flags finds only public
    /// constructors; ConvertObject relies on that constructor being there.
    /// </summary>
    private static bool IsPlainClass(Type type) =>
        type.IsClass && !type.IsAbstract && type != typeof(string) && type.GetConstructor(Type.EmptyTypes) != null;

    private ValuePlan ConvertReference(LayoutValue node, Type type, LayoutFile file, FieldLabel label)
    {
        if (node is LayoutScalar { Value: { } text } && text.StartsWith("ref(", StringComparison.Ordinal) && text.EndsWith(')'))
        {
            // Cuts the four characters of "ref(" and the closing bracket: "ref( Panel/Title )"
            // gives "Panel/Title". With "ref()" the path is empty and the value is reported as a
            // mismatch.
            var path = text[4..^1].Trim();
            if (path.Length > 0)
            {
                var reference = new ReferencePlan(path, type, file, node.Line);
                // The same instance goes into the list and into the plan tree, so what is checked
                // later is what gets built.
                References.Add(reference);
                return reference;
            }
        }

        throw Mismatch(node, type, file, label);
    }

    private Color ParseColor(LayoutValue node, LayoutFile file, FieldLabel label)
    {
        // The leading # is required even if the hex parser would take the digits alone. In YAML
        // such a value needs quotes, as an unquoted # starts a comment.
        if (node is LayoutScalar { Value: { } text } && text.StartsWith('#') && Color.TryParseHex(text, out var color))
        {
            return color;
        }

        if (node is LayoutSequence)
        {
            var v = ParseFloats(node, 3, 4, typeof(Color), file, label);
            // Three numbers give an opaque colour: [1, 0, 0] becomes (1, 0, 0, 1).
            return new Color(v[0], v[1], v[2], v.Length == 4 ? v[3] : 1f);
        }

        throw Mismatch(node, typeof(Color), file, label);
    }

    /// <summary>
    /// Both limits are inclusive, and the length of the result tells the caller which form was
    /// written. A bad item is reported as a mismatch of the whole list, since the expected text
    /// describes the full form.
    /// </summary>
    private static float[] ParseFloats(LayoutValue node, int min, int max, Type type, LayoutFile file, FieldLabel label)
    {
        if (node is not LayoutSequence sequence || sequence.Children.Count < min || sequence.Children.Count > max)
        {
            throw Mismatch(node, type, file, label);
        }

        var values = new float[sequence.Children.Count];
        for (var i = 0; i < values.Length; i++)
        {
            if (sequence.Children[i] is not LayoutScalar item || !ScalarParser.TryParse(item, typeof(float), out var value))
            {
                throw Mismatch(node, type, file, label);
            }

            values[i] = (float)value!;
        }

        return values;
    }

    private ValuePlan ConvertList(LayoutValue node, Type type, Type elementType, Type? listType, LayoutFile file, FieldLabel label)
    {
        if (node is not LayoutSequence sequence)
        {
            throw Mismatch(node, type, file, label);
        }

        var items = new ValuePlan[sequence.Children.Count];
        for (var i = 0; i < items.Length; i++)
        {
            // Elements go through the full conversion, so nested lists, objects and references
            // work, and a null element is accepted only if the element type allows it. The item
            // label makes errors point at the index.
            items[i] = Convert(sequence.Children[i], elementType, file, label.Item(i));
        }

        return new ListPlan(elementType, listType, items);
    }

    /// <summary>
    /// Keys that are absent get no setter, so those fields keep what the constructor gave them. An
    /// unknown key is an error rather than being skipped.
    /// </summary>
    private ObjectPlan ConvertObject(LayoutValue node, Type type, LayoutFile file, FieldLabel label)
    {
        if (node is not LayoutMapping mapping)
        {
            throw Mismatch(node, type, file, label);
        }

        var map = _registry.GetFieldMap(type);
        var fields = new List<(FieldSetter, ValuePlan)>(mapping.Children.Count);
        foreach (var (keyNode, valueNode) in mapping.Children)
        {
            var key = ((LayoutScalar)keyNode).Value ?? "";
            var setter = map.Find(key) ?? throw file.Error(keyNode, $"unknown field '{key}' of {type.Name} in {label}", label.Field);
            fields.Add((setter, Convert(valueNode, setter.Type, file, label.Member(key))));
        }

        var constructor = type.GetConstructor(Type.EmptyTypes)!;
        // The constructor is looked up once here and invoked on each build, which gives every
        // instance its own object.
        return new ObjectPlan(() => constructor.Invoke(null), [.. fields]);
    }
}
