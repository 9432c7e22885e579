/*
 * Splits a string into a flat list of spans in one left-to-right pass. Plain characters gather in
 * a buffer while a per-call State holds the open tags; a tag or line break first flushes the
 * buffer as a span in the style so far, then takes effect. TryApplyTag changes nothing when it
 * returns false, so Parse can keep the '<' as ordinary text and go on from the next character.
 */
using System.Globalization;
using System.Text;
using Pellorium.Engine.Mathematics;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Splits text into styled spans. Tags: &lt;b&gt;, &lt;i&gt;, &lt;u&gt;, &lt;color=#RRGGBB&gt; or #RRGGBBAA or a
/// name (red, green, blue, white, black, yellow, orange, grey, cyan, magenta), &lt;size=N&gt; (pixels), each closed by
/// its &lt;/tag&gt;, and &lt;br&gt;. '\n' breaks the line too. A malformed or unknown tag, and a closing tag with no
/// open tag of its kind, stay in the text as typed. Tags left open apply to the end.
/// </summary>
public static class RichTextParser
{
    /// <summary>
    /// Replaces whatever output held. With richText off, '&lt;' is plain text, but '\n' still
    /// breaks the line and '\r' is still dropped.
    /// </summary>
    public static void Parse(string text, bool richText, List<TextSpan> output)
    {
        output.Clear();
        var state = new State();
        var buffer = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c == '\n')
            {
                Flush(buffer, state, output);
                output.Add(TextSpan.LineBreak());
                i++;
                continue;
            }

            if (c == '\r')
            {
                // Dropping '\r' makes "\r\n" a single break.
                i++;
                continue;
            }

            if (richText && c == '<')
            {
                var close = text.IndexOf('>', i + 1);
                // With no '>' ahead, close is -1 and the test fails. A refusal consumes only the
                // '<': in "<<b>" the first try sees "<b" and fails, the second sees "b" and
                // succeeds.
                if (close > i && TryApplyTag(text.AsSpan(i + 1, close - i - 1), state, buffer, output))
                {
                    i = close + 1;
                    continue;
                }
            }

            buffer.Append(c);
            i++;
        }

        Flush(buffer, state, output);
    }

    private static bool TryApplyTag(ReadOnlySpan<char> tag, State state, StringBuilder buffer, List<TextSpan> output)
    {
        var closing = tag.Length > 0 && tag[0] == '/';
        var name = closing ? tag[1..] : tag;
        var equals = name.IndexOf('=');
        // Quotes around the value are optional. It is cut out before name is shortened, because
        // equals indexes the longer name.
        var value = equals >= 0 ? name[(equals + 1)..].Trim('"') : default;
        name = equals >= 0 ? name[..equals] : name;

        // "a < b > c" is a comparison, not a tag: tag names carry no spaces.
        if (name.Length == 0 || name.ContainsAny(' ', '\t'))
        {
            return false;
        }

        if (!closing && (name.SequenceEqual("br") || name.SequenceEqual("br/")) && equals < 0)
        {
            Flush(buffer, state, output);
            output.Add(TextSpan.LineBreak());
            return true;
        }

        if (closing && equals >= 0)
        {
            return false;
        }

        // Matching is case-sensitive, so "<B>" stays in the text.
        switch (name)
        {
            case "b":
                return Toggle(ref state.Bold, closing, equals, buffer, state, output);
            case "i":
                return Toggle(ref state.Italic, closing, equals, buffer, state, output);
            case "u":
                return Toggle(ref state.Underline, closing, equals, buffer, state, output);
            case "color":
                if (closing)
                {
                    return Pop(state.Colors, buffer, state, output);
                }

                if (equals < 0 || !TryParseColor(value, out var color))
                {
                    return false;
                }

                // Flushing before the push keeps the earlier text in its old colour.
                Flush(buffer, state, output);
                state.Colors.Push(color);
                return true;
            case "size":
                if (closing)
                {
                    return Pop(state.Sizes, buffer, state, output);
                }

                // The invariant culture reads "1.5" the same under any regional setting. Zero is
                // refused because Flush uses 0 for "no size set".
                if (equals < 0 || !float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size)
                    || size <= 0f || float.IsInfinity(size))
                {
                    return false;
                }

                Flush(buffer, state, output);
                state.Sizes.Push(size);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Counts depth rather than setting a flag: in "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y&lt;/b&gt;" the y
    /// is still bold, at depth 1. The refusal comes before the flush, so a false result leaves
    /// buffer and depth as they were.
    /// </summary>
    private static bool Toggle(ref int depth, bool closing, int equals, StringBuilder buffer, State state, List<TextSpan> output)
    {
        if (equals >= 0 || (closing && depth == 0))
        {
            return false;
        }

        Flush(buffer, state, output);
        depth += closing ? -1 : 1;
        return true;
    }

    /// <summary>
    /// Closing returns to the enclosing value: in
    /// "&lt;color=red&gt;a&lt;color=blue&gt;b&lt;/color&gt;c" the c is red again.
    /// </summary>
    private static bool Pop<T>(Stack<T> stack, StringBuilder buffer, State state, List<TextSpan> output)
    {
        if (stack.Count == 0)
        {
            return false;
        }

        Flush(buffer, state, output);
        stack.Pop();
        return true;
    }

    private static bool TryParseColor(ReadOnlySpan<char> value, out Color color)
    {
        if (value.Length > 0 && value[0] == '#')
        {
            // The non-short-circuit & runs TryParseHex for a wrong length too, so color is
            // assigned on this path. The lengths are '#' plus 6 or 8 digits.
            return (value.Length == 7 || value.Length == 9) & Color.TryParseHex(value, out color);
        }

        color = value switch
        {
            "red" => new Color(1f, 0f, 0f),
            "green" => new Color(0f, 0.5f, 0f),
            "blue" => new Color(0f, 0f, 1f),
            "white" => Color.White,
            "black" => Color.Black,
            "yellow" => new Color(1f, 1f, 0f),
            "orange" => new Color(1f, 0.65f, 0f),
            "grey" or "gray" => new Color(0.5f, 0.5f, 0.5f),
            "cyan" => new Color(0f, 1f, 1f),
            "magenta" => new Color(1f, 0f, 1f),
            _ => Color.Clear,
        };
        // Success is decided by name, since an unknown one also gets a colour above. A new name
        // must go in both lists, or it is refused or comes out clear.
        return value is "red" or "green" or "blue" or "white" or "black" or "yellow" or "orange" or "grey" or "gray"
            or "cyan" or "magenta";
    }

    /// <summary>
    /// Must run before any change to state, because it styles the whole buffer with the state as it
    /// is now. An empty buffer adds no span, so "&lt;b&gt;&lt;/b&gt;" leaves no trace.
    /// </summary>
    private static void Flush(StringBuilder buffer, State state, List<TextSpan> output)
    {
        if (buffer.Length == 0)
        {
            return;
        }

        var style = (state.Bold > 0 ? FontStyle.Bold : 0) | (state.Italic > 0 ? FontStyle.Italic : 0);
        // The innermost open tag is on top of the stack; null and 0 mean that no such tag is open.
        Color? color = state.Colors.Count > 0 ? state.Colors.Peek() : null;
        var size = state.Sizes.Count > 0 ? state.Sizes.Peek() : 0f;
        output.Add(new TextSpan(buffer.ToString(), style, color, size, state.Underline > 0));
        buffer.Clear();
    }

    private sealed class State
    {
        /// <summary>
        /// Open-tag depths. They are fields because Toggle takes them by ref.
        /// </summary>
        public int Bold;
        public int Italic;
        public int Underline;
        public readonly Stack<Color> Colors = new();
        public readonly Stack<float> Sizes = new();
    }
}
