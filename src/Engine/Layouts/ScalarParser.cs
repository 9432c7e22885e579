/*
 * Converts the text of a scalar node to a boxed value of a requested type and reports failure by
 * returning false, leaving the error message to the caller. TryParse handles strings, bools and
 * enums in their own branches and numbers in one switch. IsScalarType names the types TryParse can
 * handle, so the two must change together.
 */
using System.Globalization;

namespace Pellorium.Engine.Layouts;

/// <summary>Parses YAML scalars into numbers, bools, strings and enums, always in the invariant culture.</summary>
internal static class ScalarParser
{
    public static bool IsScalarType(Type type) =>
        type == typeof(string) || type == typeof(bool) || type.IsEnum || type == typeof(int) || type == typeof(long)
        || type == typeof(short) || type == typeof(byte) || type == typeof(float) || type == typeof(double) || type == typeof(decimal);

    /// <summary>
    /// The value counts only when the result is true: a failed number parse can still leave a boxed
    /// zero in it. A missing text is read as an empty string, which succeeds for string and fails
    /// for the other types.
    /// </summary>
    public static bool TryParse(LayoutScalar node, Type type, out object? value)
    {
        var text = node.Value ?? "";
        value = null;
        if (type == typeof(string))
        {
            value = text;
            return true;
        }

        if (type == typeof(bool))
        {
            if (bool.TryParse(text, out var flag))
            {
                value = flag;
                return true;
            }

            return false;
        }

        if (type.IsEnum)
        {
            return TryParseEnum(text, type, out value);
        }

        // Whole numbers allow a sign but no spaces, decimal point or exponent, so "-5" parses
        // while "1.0" and "1e3" do not. Real numbers accept those forms; for float and double the
        // finite check also turns down "NaN" and overflow, such as 1e39 for a float.
        const NumberStyles integer = NumberStyles.AllowLeadingSign;
        const NumberStyles real = NumberStyles.Float;
        var culture = CultureInfo.InvariantCulture;
        bool ok;
        (ok, value) = type switch
        {
            _ when type == typeof(int) => (int.TryParse(text, integer, culture, out var i), (object)i),
            _ when type == typeof(long) => (long.TryParse(text, integer, culture, out var l), l),
            _ when type == typeof(short) => (short.TryParse(text, integer, culture, out var s), s),
            _ when type == typeof(byte) => (byte.TryParse(text, integer, culture, out var b), b),
            _ when type == typeof(float) => (float.TryParse(text, real, culture, out var f) && float.IsFinite(f), f),
            _ when type == typeof(double) => (double.TryParse(text, real, culture, out var d) && double.IsFinite(d), d),
            _ when type == typeof(decimal) => (decimal.TryParse(text, real, culture, out var m), m),
            _ => (false, null),
        };
        return ok;
    }

    private static bool TryParseEnum(string text, Type type, out object? value)
    {
        value = null;
        if (text.Length == 0)
        {
            return false;
        }

        // Enum names can't start with a digit or a minus, so such text can only be a number.
        if (char.IsDigit(text[0]) || text[0] == '-')
        {
            if (!long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
            {
                return false;
            }

            value = Enum.ToObject(type, number);
            // A flags enum takes combinations that have no name of their own, so the defined check
            // applies only to other enums.
            return type.IsDefined(typeof(FlagsAttribute), false) || Enum.IsDefined(type, value);
        }

        // Names only: Enum.TryParse would also accept digits inside a list ("1, 2") and undefined numbers.
        foreach (var part in text.Split(','))
        {
            // A trailing comma, as in "A,", leaves an empty part that matches no name and rejects
            // the text.
            var name = part.Trim();
            var found = false;
            foreach (var candidate in Enum.GetNames(type))
            {
                if (string.Equals(candidate, name, StringComparison.OrdinalIgnoreCase))
                {
                    found = true;
                    break;
                }
            }

            if (!found)
            {
                return false;
            }
        }

        if (!Enum.TryParse(type, text, true, out value))
        {
            return false;
        }

        // Enum.TryParse ORs the names of a comma list together, which only makes sense for a flags
        // enum; for other enums "A, B" is refused here.
        return type.IsDefined(typeof(FlagsAttribute), false) || !text.Contains(',');
    }
}
