/*
 * Turns a layout mapping into a RectSpec, or throws the error made by the LayoutFile for the
 * offending node. Parse dispatches on each key, and the number lists all go through Floats, which
 * enforces the exact item count. Anchors may also be preset names, which ParseAnchor looks up
 * first. The conflict between offsets and pos/size is checked after the loop, so the order of keys
 * doesn't matter.
 */
using System.Numerics;

namespace Pellorium.Engine.Layouts;

/// <summary>Reads a <c>rect:</c> mapping into a <see cref="RectSpec"/>.</summary>
internal static class RectSpecParser
{
    public static RectSpec Parse(LayoutValue node, LayoutFile file)
    {
        if (node is not LayoutMapping mapping)
        {
            throw file.Error(node, "rect expects a mapping such as { anchor: stretch }", "rect");
        }

        (Vector2, Vector2)? anchor = null;
        // Null means the key was not given; RectSpec.ApplyTo leaves such a part of the rect alone,
        // so no defaults belong here.
        Vector2? pivot = null, position = null, size = null, scale = null;
        Vector4? offsets = null;
        float? rotation = null;
        foreach (var (keyNode, value) in mapping.Children)
        {
            var key = ((LayoutScalar)keyNode).Value;
            switch (key)
            {
                case "anchor":
                    anchor = ParseAnchor(value, file);
                    break;
                case "pivot":
                    pivot = Vector(value, file, key);
                    break;
                case "pos":
                    position = Vector(value, file, key);
                    break;
                case "size":
                    size = Vector(value, file, key);
                    break;
                case "scale":
                    // A single number scales both axes: 2 becomes (2, 2). A list goes to Vector
                    // and must have two items, so [2] is rejected.
                    scale = value is LayoutScalar ? new Vector2(Floats(value, 1, file, key)[0]) : Vector(value, file, key);
                    break;
                case "rotation":
                    rotation = Floats(value, 1, file, key)[0];
                    break;
                case "offsets":
                    var o = Floats(value, 4, file, key);
                    offsets = new Vector4(o[0], o[1], o[2], o[3]);
                    break;
                default:
                    throw file.Error(keyNode, $"unknown rect key '{key}' (expected anchor, pivot, pos, size, offsets, scale, rotation)", "rect");
            }
        }

        if (offsets != null && (position != null || size != null))
        {
            throw file.Error(node, "rect takes either offsets or pos/size, not both", "rect");
        }

        return new RectSpec
        {
            Anchor = anchor, Pivot = pivot, Position = position, Size = size, Offsets = offsets, Scale = scale, Rotation = rotation,
        };
    }

    private static (Vector2, Vector2) ParseAnchor(LayoutValue node, LayoutFile file)
    {
        if (node is LayoutScalar { Value: { } name })
        {
            return AnchorPresets.TryGet(name, out var preset)
                ? preset
                : throw file.Error(node, $"unknown anchor '{name}' (expected [x, y], [minX, minY, maxX, maxY] or one of {AnchorPresets.Names})", "rect.anchor");
        }

        // Any count but 2 is checked against 4, so a list of three, a mapping or a scalar without
        // a value fails in Floats with the message for four numbers.
        var count = node is LayoutSequence s ? s.Children.Count : 0;
        var v = Floats(node, count == 2 ? 2 : 4, file, "anchor");
        // Two numbers make a point anchor with equal corners: [0.5, 1] gives min and max (0.5, 1),
        // which RectSpec.ApplyTo treats as not stretched on either axis.
        return v.Length == 2 ? (new Vector2(v[0], v[1]), new Vector2(v[0], v[1])) : (new Vector2(v[0], v[1]), new Vector2(v[2], v[3]));
    }

    private static Vector2 Vector(LayoutValue node, LayoutFile file, string key)
    {
        var v = Floats(node, 2, file, key);
        return new Vector2(v[0], v[1]);
    }

    /// <summary>
    /// Returns exactly count values or throws, so callers index the result without checking. With a
    /// count of 1, both a bare number and a one-item list are accepted: 45 and [45] read the same.
    /// </summary>
    private static float[] Floats(LayoutValue node, int count, LayoutFile file, string key)
    {
        var items = node switch
        {
            LayoutSequence sequence when sequence.Children.Count == count => sequence.Children,
            LayoutScalar when count == 1 => [node],
            _ => null,
        };
        var expected = count == 1 ? "a number" : $"a list of {count} numbers";
        if (items == null)
        {
            throw file.Error(node, $"rect.{key} expects {expected}", "rect." + key);
        }

        var values = new float[count];
        for (var i = 0; i < count; i++)
        {
            if (items[i] is not LayoutScalar scalar || !ScalarParser.TryParse(scalar, typeof(float), out var value))
            {
                // Blames the single item rather than the list; an item that is itself a list or
                // mapping shows as an empty text in the message.
                throw file.Error(items[i], $"rect.{key} expects {expected}, got '{(items[i] as LayoutScalar)?.Value}'", "rect." + key);
            }

            values[i] = (float)value!;
        }

        return values;
    }
}
