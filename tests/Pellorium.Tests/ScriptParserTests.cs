/*
 * Pins the script language that ScriptParser reads: one command a line, turned into ScriptCommand
 * values that carry their line number. Well-formed text is compared with a full expected list, and
 * malformed text must raise a ScriptException naming the source and line. Parse takes the text and
 * a name used in messages, while ParseFile reads from a path.
 */
using System.Numerics;
using Pellorium.Engine.Input;
using Pellorium.Scripting;

namespace Pellorium.Tests;

public sealed class ScriptParserTests
{
    [Fact]
    public void A_script_with_every_command_parses_in_order_with_line_numbers()
    {
        const string text = "# opening\n" +
            "wait 30\n" +
            "\n" +
            "  tap 960 540.5  \n" +
            "drag 100 200 300 400 12\n" +
            "key escape\n" +
            "KEY PageDown\n" +
            "type Hello,  world # not a comment\n" +
            "screenshot out/after tap.png\n" +
            "log reached the end\r\n";

        var commands = ScriptParser.Parse(text, "run.txt");

        // The expected commands are separate instances, so this relies on ScriptCommand comparing
        // by value.
        Assert.Equal(
            [
                ScriptCommand.Wait(2, 30),
                ScriptCommand.Tap(4, new Vector2(960, 540.5f)),
                ScriptCommand.Drag(5, new Vector2(100, 200), new Vector2(300, 400), 12),
                ScriptCommand.Press(6, Key.Escape),
                ScriptCommand.Press(7, Key.PageDown),
                ScriptCommand.Type(8, "Hello,  world # not a comment"),
                ScriptCommand.Screenshot(9, "out/after tap.png"),
                ScriptCommand.Log(10, "reached the end"),
            ],
            commands);
    }

    /// <summary>
    /// Several rows are forms the .NET parsers would let through: float parsing reads "NaN", and
    /// Enum.TryParse takes numeric text and comma-joined names, like "3" and "A,C". The script
    /// parser has to refuse them itself.
    /// </summary>
    [Theory]
    [InlineData("wait", 1, "expected 'wait N'")]
    [InlineData("wait 0", 1, "wait needs a whole number of frames of at least 1, got '0'")]
    [InlineData("wait -2", 1, "wait needs a whole number of frames")]
    [InlineData("wait 2.5", 1, "wait needs a whole number of frames")]
    [InlineData("tap 10", 1, "expected 'tap X Y', got 1 argument(s)")]
    [InlineData("tap 10 20 30", 1, "expected 'tap X Y', got 3 argument(s)")]
    [InlineData("tap ten 20", 1, "'ten' is not a number")]
    [InlineData("tap NaN 20", 1, "'NaN' is not a number")]
    [InlineData("move 10", 1, "expected 'move X Y', got 1 argument(s)")]
    [InlineData("tap 1,5 20", 1, "'1,5' is not a number")]
    [InlineData("drag 0 0 10 10", 1, "expected 'drag X1 Y1 X2 Y2 FRAMES'")]
    [InlineData("drag 0 0 10 10 0", 1, "drag needs a whole number of frames of at least 1")]
    [InlineData("key", 1, "expected 'key NAME'")]
    [InlineData("key Q", 1, "unknown key 'Q'")]
    [InlineData("key 3", 1, "unknown key '3'")]
    [InlineData("key None", 1, "unknown key 'None'")]
    [InlineData("key A,C", 1, "unknown key 'A,C'")]
    [InlineData("type", 1, "expected 'type TEXT'")]
    [InlineData("screenshot   ", 1, "expected 'screenshot FILE'")]
    [InlineData("# fine\nwait 1\nclick 3 4", 3, "unknown command 'click'")]
    public void Malformed_lines_name_the_file_and_line(string text, int line, string problem)
    {
        var error = Assert.Throws<ScriptException>(() => ScriptParser.Parse(text, "scripts/smoke.txt"));

        Assert.Equal(line, error.Line);
        Assert.StartsWith($"scripts/smoke.txt:{line}: {problem}", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_missing_file_is_reported_with_its_path()
    {
        // The fresh GUID makes sure that no such file exists.
        var path = Path.Combine(Path.GetTempPath(), $"no-such-script-{Guid.NewGuid():N}.txt");

        var error = Assert.Throws<ScriptException>(() => ScriptParser.ParseFile(path));

        // Lines count from 1, so 0 marks a problem with the file as a whole.
        Assert.StartsWith($"{path}:0: cannot be read", error.Message, StringComparison.Ordinal);
    }
}
