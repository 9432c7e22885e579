using System.Text;

namespace MZ.Corvane.Logic.Chat;

/// <summary>
/// The pending choice's format: "{0}" stands for the input, "{{" and "}}" for single braces. Names come from the
/// service, so the format is applied by this scanner rather than as a composite format: a stray brace in a format
/// is kept as it stands, never an exception.
/// </summary>
public static class ChoiceFormat
{
    public static string Escape(string text) => text.Replace("{", "{{", StringComparison.Ordinal).Replace("}", "}}", StringComparison.Ordinal);

    public static string Apply(string? format, string input)
    {
        if (string.IsNullOrEmpty(format))
        {
            return input;
        }

        var builder = new StringBuilder(format.Length + input.Length);
        for (var i = 0; i < format.Length; i++)
        {
            if (string.CompareOrdinal(format, i, "{0}", 0, 3) == 0)
            {
                builder.Append(input);
                i += 2;
            }
            else if (string.CompareOrdinal(format, i, "{{", 0, 2) == 0 || string.CompareOrdinal(format, i, "}}", 0, 2) == 0)
            {
                builder.Append(format[i]);
                i++;
            }
            else
            {
                builder.Append(format[i]);
            }
        }

        return builder.ToString();
    }
}
