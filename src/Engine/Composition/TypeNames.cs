/*
 * Builds the type names shown in composition errors, recursing through array elements and generic
 * arguments until it reaches plain types.
 */
using System.Text;

namespace Pellorium.Engine.Composition;

/// <summary>Readable type names for composition errors: "Service&lt;Int32&gt;" rather than "Service`1".</summary>
internal static class TypeNames
{
    public static string Format(Type type)
    {
        if (type.IsArray)
        {
            return Format(type.GetElementType()!) + "[]";
        }

        if (!type.IsGenericType)
        {
            return type.Name;
        }

        var builder = new StringBuilder();
        var name = type.Name;
        // "List`1" has its tick at 4, giving "List<Int32>" for an Int32 argument. A type nested in
        // a generic class can be generic without a tick, so its name stays whole.
        var tick = name.IndexOf('`');
        builder.Append(tick < 0 ? name : name[..tick]).Append('<');
        var arguments = type.GetGenericArguments();
        for (var i = 0; i < arguments.Length; i++)
        {
            if (i > 0)
            {
                builder.Append(", ");
            }

            builder.Append(Format(arguments[i]));
        }

        return builder.Append('>').ToString();
    }
}
