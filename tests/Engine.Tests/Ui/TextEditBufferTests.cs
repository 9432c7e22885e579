/*
 * Checks the editing rules of a text field's buffer: caret movement, deletion, length limit and
 * content filter. Run turns a compact script into calls on the buffer and returns the text with
 * its caret marked, plus the result of the final step. The later tests call the buffer directly to
 * cover whole-text assignment and surrogate pairs.
 */
using Pellorium.Engine.Input;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Ui;

public sealed class TextEditBufferTests
{
    private static readonly Dictionary<string, Key> Keys = new()
    {
        ["BS"] = Key.Backspace, ["DEL"] = Key.Delete, ["L"] = Key.Left, ["R"] = Key.Right,
        ["HOME"] = Key.Home, ["END"] = Key.End, ["ENTER"] = Key.Enter, ["ESC"] = Key.Escape,
    };

    /// <summary>Runs a script of typed characters and [KEY] presses on a text whose caret is written as '|'.</summary>
    private static (string State, EditAction Last) Run(string start, InputContentType type, int limit, string script)
    {
        // Type and limit are set before SetText because the starting text goes through the same
        // filter and cut.
        var buffer = new TextEditBuffer { ContentType = type, CharacterLimit = limit };
        var caret = start.IndexOf('|');
        buffer.SetText(start.Replace("|", ""));
        // The caret is placed by public moves only, one per character before the bar. A surrogate
        // pair before the bar would overshoot, as the index counts its two halves but MoveRight
        // passes both at once.
        buffer.MoveHome();
        for (var i = 0; i < caret; i++)
        {
            buffer.MoveRight();
        }

        // Only the last step's action is kept. Typing "abc" with a limit of 2 therefore reports
        // None, because the "c" was refused, although the text did change.
        var last = EditAction.None;
        for (var i = 0; i < script.Length; i++)
        {
            // An opening bracket always starts a key name, so a script cannot type one.
            if (script[i] == '[')
            {
                var end = script.IndexOf(']', i);
                last = buffer.Apply(new KeyEvent(Keys[script[(i + 1)..end]], Down: true));
                i = end;
            }
            else
            {
                last = buffer.Insert(script[i]) ? EditAction.Changed : EditAction.None;
            }
        }

        return (buffer.Text.Insert(buffer.Caret, "|"), last);
    }

    /// <summary>
    /// For integers a minus is accepted only at the very front and nothing may go before it. In
    /// "[HOME]3-" the caret moves in front of "-5", then both the digit and the second minus are
    /// refused, which leaves None.
    /// </summary>
    [Theory]
    [InlineData("|", InputContentType.Standard, 0, "abc", "abc|", EditAction.Changed)]
    [InlineData("ac|", InputContentType.Standard, 0, "[L]b", "ab|c", EditAction.Changed)]
    [InlineData("abc|", InputContentType.Standard, 3, "d", "abc|", EditAction.None)] // at the limit
    [InlineData("|", InputContentType.Standard, 2, "abc", "ab|", EditAction.None)]
    [InlineData("|", InputContentType.Standard, 0, "a\tb\u0001", "ab|", EditAction.None)] // control characters
    [InlineData("|abc", InputContentType.Standard, 0, "[BS]", "|abc", EditAction.None)] // backspace at the start
    [InlineData("abc|", InputContentType.Standard, 0, "[DEL]", "abc|", EditAction.None)] // delete at the end
    [InlineData("ab|c", InputContentType.Standard, 0, "[BS]", "a|c", EditAction.Changed)]
    [InlineData("ab|c", InputContentType.Standard, 0, "[DEL]", "ab|", EditAction.Changed)]
    [InlineData("ab|c", InputContentType.Standard, 0, "[HOME]", "|abc", EditAction.CaretMoved)]
    [InlineData("ab|c", InputContentType.Standard, 0, "[END]", "abc|", EditAction.CaretMoved)]
    [InlineData("|abc", InputContentType.Standard, 0, "[L]", "|abc", EditAction.None)]
    [InlineData("abc|", InputContentType.Standard, 0, "[R]", "abc|", EditAction.None)]
    [InlineData("ab|", InputContentType.Standard, 0, "[ENTER]", "ab|", EditAction.Submit)]
    [InlineData("ab|", InputContentType.Standard, 0, "[ESC]", "ab|", EditAction.Cancel)]
    [InlineData("|", InputContentType.IntegerNumber, 0, "-12a3", "-123|", EditAction.Changed)]
    [InlineData("1|2", InputContentType.IntegerNumber, 0, "-", "1|2", EditAction.None)] // minus only in front
    [InlineData("-5|", InputContentType.IntegerNumber, 0, "[HOME]3-", "|-5", EditAction.None)] // nothing before a minus
    [InlineData("|", InputContentType.IntegerNumber, 0, "--1", "-1|", EditAction.Changed)]
    [InlineData("|", InputContentType.Standard, 0, "Привет", "Привет|", EditAction.Changed)]
    public void Editing_rules(string start, InputContentType type, int limit, string script, string expected, EditAction last)
    {
        var (state, action) = Run(start, type, limit, script);

        Assert.Equal(expected, state);
        Assert.Equal(last, action);
    }

    /// <summary>
    /// The limit counts UTF-16 units: "a" plus an emoji is three units, so a limit of 2 drops the
    /// whole pair and keeps "a". The integer filter drops letters and the second minus, turning
    /// "a-1-2b" into "-12".
    /// </summary>
    [Theory]
    [InlineData(InputContentType.IntegerNumber, 0, "a-1-2b", "-12")]
    [InlineData(InputContentType.Standard, 4, "abcdef", "abcd")]
    [InlineData(InputContentType.Standard, 2, "a\U0001F600", "a")] // a pair is never split
    [InlineData(InputContentType.Standard, 0, "line\nbreak", "linebreak")]
    public void Set_text_filters_and_cuts(InputContentType type, int limit, string input, string expected)
    {
        var buffer = new TextEditBuffer { ContentType = type, CharacterLimit = limit };
        buffer.SetText(input);

        Assert.Equal(expected, buffer.Text);
    }

    [Fact]
    public void Surrogate_pairs_move_and_delete_as_one_character()
    {
        var buffer = new TextEditBuffer();
        // The emoji arrives as two separate Insert calls, one for each half.
        foreach (var c in "a\U0001F600b")
        {
            buffer.Insert(c);
        }

        buffer.MoveLeft();
        buffer.MoveLeft();
        // The four units leave the caret at 4; the first move passes "b" to 3 and the second
        // passes both halves to 1.
        Assert.Equal(1, buffer.Caret);
        buffer.Delete();
        Assert.Equal("ab", buffer.Text);

        buffer.SetText("a\U0001F600");
        buffer.MoveEnd();
        buffer.Backspace();
        Assert.Equal("a", buffer.Text);
    }
}
