/*
 * Builds an InputScript from text by calling its fluent steps in line order. Parse hands each
 * trimmed line that is neither blank nor a comment to ParseLine, which picks the step by the first
 * word and converts the arguments through the small helpers. Those helpers throw without knowing
 * their place in the text; Parse catches that and adds the source name and line number.
 */
using System.Globalization;
using System.Numerics;

namespace Pellorium.Engine.Input;

/// <summary>
/// Reads an <see cref="InputScript"/> from text, one step per line; blank lines and lines starting with '#' are
/// skipped. Coordinates are window pixels (y down), invariant-culture numbers:
/// <code>
/// tap X Y
/// drag X1 Y1 X2 Y2 [STEPS]
/// move X Y
/// press X Y
/// release
/// wait FRAMES
/// key NAME [shift] [ctrl]
/// back
/// type TEXT (the rest of the line)
/// scroll X Y NOTCHES_Y [NOTCHES_X]
/// </code>
/// Errors throw <see cref="FormatException"/> naming the source and line.
/// </summary>
public static class InputScriptParser
{
    public static InputScript Parse(string text, string sourceName = "script")
    {
        ArgumentNullException.ThrowIfNull(text);
        var script = new InputScript();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            // Trim also removes the '\r' that Windows line ends leave after the split.
            var line = lines[i].Trim();
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            // The script's own range checks are reported the same way: "wait -1" parses as a
            // number, Wait refuses it, and the caller still gets a FormatException with the line.
            try
            {
                ParseLine(script, line);
            }
            catch (Exception exception) when (exception is FormatException or ArgumentException or OverflowException)
            {
                throw new FormatException($"{sourceName}, line {i + 1}: {exception.Message} in \"{line}\"", exception);
            }
        }

        return script;
    }

    private static void ParseLine(InputScript script, string line)
    {
        // The line is trimmed and not empty, so parts[0] exists.
        var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var command = parts[0].ToLowerInvariant();
        switch (command)
        {
            case "tap":
                Expect(parts, 3, 3);
                script.Tap(Point(parts, 1));
                break;
            case "drag":
                Expect(parts, 5, 6);
                // The fallback of 10 repeats the default of InputScript.Drag; change both
                // together.
                script.Drag(Point(parts, 1), Point(parts, 3), parts.Length > 5 ? Integer(parts[5]) : 10);
                break;
            case "move":
                Expect(parts, 3, 3);
                script.MoveTo(Point(parts, 1));
                break;
            case "press":
                Expect(parts, 3, 3);
                script.Press(Point(parts, 1));
                break;
            case "release":
                Expect(parts, 1, 1);
                script.Release();
                break;
            case "wait":
                Expect(parts, 2, 2);
                script.Wait(Integer(parts[1]));
                break;
            case "key":
                ParseKey(script, parts);
                break;
            case "back":
                Expect(parts, 1, 1);
                script.Back();
                break;
            case "type":
                // Cut from the line, not from the parts, so that spaces inside the text survive; 5
                // is the length of "type " and a bare "type" adds a frame without text.
                script.Type(line.Length > 5 ? line[5..] : "");
                break;
            case "scroll":
                Expect(parts, 4, 5);
                // The text gives the vertical notches first, the vector takes them second: "scroll
                // 10 20 3" scrolls by (0, 3).
                script.Scroll(Point(parts, 1), new Vector2(parts.Length > 4 ? Number(parts[4]) : 0f, Number(parts[3])));
                break;
            default:
                throw new FormatException($"unknown command '{parts[0]}'");
        }
    }

    private static void ParseKey(InputScript script, string[] parts)
    {
        Expect(parts, 2, 4);
        // TryParse also accepts numeric text that matches no member, so IsDefined has to refuse
        // it.
        if (!Enum.TryParse<Key>(parts[1], ignoreCase: true, out var key) || !Enum.IsDefined(key) || key == Key.None)
        {
            throw new FormatException($"unknown key '{parts[1]}'");
        }

        var shift = false;
        var control = false;
        // Modifiers may come in either order, and repeating one changes nothing.
        for (var i = 2; i < parts.Length; i++)
        {
            switch (parts[i].ToLowerInvariant())
            {
                case "shift":
                    shift = true;
                    break;
                case "ctrl":
                    control = true;
                    break;
                default:
                    throw new FormatException($"unknown modifier '{parts[i]}'");
            }
        }

        script.Key(key, shift, control);
    }

    /// <summary>
    /// The limits count the command word, the message does not: 5 and 6 for drag read as "takes 4
    /// to 5 arguments".
    /// </summary>
    private static void Expect(string[] parts, int min, int max)
    {
        if (parts.Length < min || parts.Length > max)
        {
            throw new FormatException($"'{parts[0]}' takes {min - 1}{(max > min ? $" to {max - 1}" : "")} arguments");
        }
    }

    /// <summary>
    /// Reads two neighbouring parts, so Expect must have checked the count first.
    /// </summary>
    private static Vector2 Point(string[] parts, int index) => new(Number(parts[index]), Number(parts[index + 1]));

    private static float Number(string text)
    {
        // TryParse accepts "NaN" and "Infinity"; the finite check keeps them out of positions and
        // notches.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) || !float.IsFinite(value))
        {
            throw new FormatException($"'{text}' is not a number");
        }

        return value;
    }

    /// <summary>
    /// A minus sign is accepted here; Wait and Drag check the range themselves.
    /// </summary>
    private static int Integer(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"'{text}' is not a whole number");
}
