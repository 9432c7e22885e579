/*
 * Cleans text in a single pass, copying characters into a builder until the limit is reached, then
 * trims whitespace at both ends.
 */
using System.Text;

namespace MZ.Corvane.Logic.Chat;

/// <summary>Trims outside text to what a row can hold: no control characters but line breaks, a bounded length.</summary>
public static class ChatText
{
    public const int MaxReplyCharacters = 20_000;
    public const int MaxNameCharacters = 60;
    public const int MaxFieldCharacters = 4_000;

    public static string Clean(string? text, int maxLength, bool singleLine = false)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        var builder = new StringBuilder(Math.Min(text.Length, maxLength));
        foreach (var character in text)
        {
            // Tested before each character, so the ellipsis appears only when input is left over:
            // with maxLength 3, "abc" stays as it is and "abcd" gives "abc…".
            if (builder.Length >= maxLength)
            {
                builder.Append('…');
                break;
            }

            if (character == '\n' && !singleLine)
            {
                builder.Append(character);
            }
            else if (char.IsControl(character))
            {
                // A line break gets here only in single-line mode and, like a tab, becomes a
                // space; '\0' marks any other control character, which is taken off again just
                // below.
                builder.Append(character is '\t' or '\n' ? ' ' : '\0');
                if (builder[^1] == '\0')
                {
                    builder.Length--;
                }
            }
            else
            {
                builder.Append(character);
            }
        }

        return builder.ToString().Trim();
    }
}
