using System.Globalization;
using System.Numerics;
using Pellorium.Engine.Input;
using Pellorium.IO;

namespace Pellorium.Scripting;

/// <summary>
/// Reads the plain-text input script: one command a line, blank lines and lines starting with '#' ignored.
/// <code>
/// wait N                       N frames without input
/// tap X Y                      press at a reference point for one frame, release the next
/// drag X1 Y1 X2 Y2 FRAMES      press, move over FRAMES frames, release
/// down X Y                     press at a point (one frame)
/// move X Y                     move the pointer to a point, pressed or not as it was (one frame)
/// up X Y                       release at a point (one frame)
/// key NAME                     press and release a key (a name of <see cref="Key"/>, any case)
/// type TEXT                    type the rest of the line
/// screenshot FILE              save the frame drawn after the commands before it
/// log TEXT                     write the rest of the line to the log
/// </code>
/// </summary>
public static class ScriptParser
{
    private const long MaxScriptBytes = 4L * 1024 * 1024;

    /// <exception cref="ScriptException">The file is missing or a line is malformed.</exception>
    public static IReadOnlyList<ScriptCommand> ParseFile(string path)
    {
        string text;
        try
        {
            text = BoundedFile.ReadAllText(path, MaxScriptBytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ScriptException(path, 0, $"cannot be read: {exception.Message}");
        }

        return Parse(text, path);
    }

    /// <exception cref="ScriptException">A line is malformed; the message names <paramref name="file"/> and the line.</exception>
    public static IReadOnlyList<ScriptCommand> Parse(string text, string file)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index].Trim();
            if (line.Length == 0 || line[0] == '#')
            {
                continue;
            }

            commands.Add(ParseLine(line, new LineContext(file, index + 1)));
        }

        return commands;
    }

    private static ScriptCommand ParseLine(string line, LineContext at)
    {
        var space = line.IndexOfAny([' ', '\t']);
        var word = space < 0 ? line : line[..space];
        var rest = space < 0 ? "" : line[(space + 1)..].Trim();
        var parts = rest.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        return word.ToLowerInvariant() switch
        {
            "wait" => ScriptCommand.Wait(at.Line, Frames(at, Count(at, parts, 1, "wait N")[0], "wait")),
            "tap" => ScriptCommand.Tap(at.Line, Point(at, Count(at, parts, 2, "tap X Y"), 0)),
            "drag" => ParseDrag(at, Count(at, parts, 5, "drag X1 Y1 X2 Y2 FRAMES")),
            "down" => ScriptCommand.Pointer(at.Line, ScriptCommandKind.PointerDown, Point(at, Count(at, parts, 2, "down X Y"), 0)),
            "move" => ScriptCommand.Pointer(at.Line, ScriptCommandKind.PointerMove, Point(at, Count(at, parts, 2, "move X Y"), 0)),
            "up" => ScriptCommand.Pointer(at.Line, ScriptCommandKind.PointerUp, Point(at, Count(at, parts, 2, "up X Y"), 0)),
            "key" => ScriptCommand.Press(at.Line, ParseKey(at, Count(at, parts, 1, "key NAME")[0])),
            "type" => ScriptCommand.Type(at.Line, Rest(at, rest, "type TEXT")),
            "screenshot" => ScriptCommand.Screenshot(at.Line, Rest(at, rest, "screenshot FILE")),
            "log" => ScriptCommand.Log(at.Line, Rest(at, rest, "log TEXT")),
            _ => throw at.Error($"unknown command '{word}' (expected wait, tap, drag, down, move, up, key, type, screenshot or log)"),
        };
    }

    private static ScriptCommand ParseDrag(LineContext at, string[] parts) =>
        ScriptCommand.Drag(at.Line, Point(at, parts, 0), Point(at, parts, 2), Frames(at, parts[4], "drag"));

    private static string[] Count(LineContext at, string[] parts, int expected, string form) =>
        parts.Length == expected ? parts : throw at.Error($"expected '{form}', got {parts.Length} argument(s)");

    private static string Rest(LineContext at, string rest, string form) =>
        rest.Length > 0 ? rest : throw at.Error($"expected '{form}'");

    private static int Frames(LineContext at, string value, string command)
    {
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames < 1)
        {
            throw at.Error($"{command} needs a whole number of frames of at least 1, got '{value}'");
        }

        return frames;
    }

    private static Vector2 Point(LineContext at, string[] parts, int first) => new(Number(at, parts[first]), Number(at, parts[first + 1]));

    private static float Number(LineContext at, string value)
    {
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
        {
            throw at.Error($"'{value}' is not a number");
        }

        return number;
    }

    private static Key ParseKey(LineContext at, string name)
    {
        // Enum.TryParse also accepts numbers and comma lists; a script must name the key.
        if (!char.IsLetter(name[0]) || name.Contains(',', StringComparison.Ordinal) ||
            !Enum.TryParse<Key>(name, ignoreCase: true, out var key) || key == Key.None)
        {
            throw at.Error($"unknown key '{name}' (expected one of {string.Join(", ", Enum.GetNames<Key>().Skip(1))})");
        }

        return key;
    }

    private readonly record struct LineContext(string File, int Line)
    {
        public ScriptException Error(string problem) => new(File, Line, problem);
    }
}
