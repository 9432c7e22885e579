using System.Globalization;
using System.Text;

namespace MZ.Localization;

/// <summary>
/// Fills the placeholders of a localized text. Texts come from translators, so a malformed placeholder is left
/// as it stands instead of failing the way <see cref="string.Format(string, object[])"/> would.
/// </summary>
public static class TextPlaceholders
{
    /// <summary>Replaces every "{n}" whose index has an argument; other braces stay.</summary>
    public static string FormatIndexed(string text, params object?[] args)
    {
        var builder = new StringBuilder(text.Length + 16);
        var i = 0;
        while (i < text.Length)
        {
            var close = text[i] == '{' ? text.IndexOf('}', i + 1) : -1;
            if (close > i + 1
                && int.TryParse(text.AsSpan(i + 1, close - i - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
                && index < args.Length)
            {
                builder.Append(Convert.ToString(args[index], CultureInfo.CurrentCulture));
                i = close + 1;
                continue;
            }

            builder.Append(text[i]);
            i++;
        }

        return builder.ToString();
    }

    /// <summary>Replaces every "%name%" of the given names in one pass, e.g. ("amount", "15") fills "%amount%";
    /// a filled value is never searched again.</summary>
    /// <summary>True when every brace of <paramref name="text"/> belongs to a "{n}" placeholder with n below
    /// <paramref name="count"/>: a template translators broke (a stray brace, a placeholder with no value) does not
    /// fit.</summary>
    public static bool Fits(string text, int count)
    {
        ArgumentNullException.ThrowIfNull(text);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '}')
            {
                return false;
            }

            if (text[i] != '{')
            {
                continue;
            }

            var close = text.IndexOf('}', i + 1);
            if (close < 0
                || !int.TryParse(text.AsSpan(i + 1, close - i - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var index)
                || index >= count)
            {
                return false;
            }

            i = close;
        }

        return true;
    }

    public static string FillNamed(string text, params (string Name, string Value)[] values)
    {
        var builder = new StringBuilder(text.Length + 16);
        var i = 0;
        while (i < text.Length)
        {
            var close = text[i] == '%' ? text.IndexOf('%', i + 1) : -1;
            if (close > i + 1 && TryFind(values, text.AsSpan(i + 1, close - i - 1), out var value))
            {
                builder.Append(value);
                i = close + 1;
                continue;
            }

            builder.Append(text[i]);
            i++;
        }

        return builder.ToString();
    }

    private static bool TryFind((string Name, string Value)[] values, ReadOnlySpan<char> name, out string value)
    {
        foreach (var entry in values)
        {
            if (name.SequenceEqual(entry.Name))
            {
                value = entry.Value;
                return true;
            }
        }

        value = string.Empty;
        return false;
    }
}
