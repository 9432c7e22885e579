/*
 * Pins how CommandLineOptions.Parse turns an argument array into options and which message it
 * refuses bad input with. The tests pass either a ready array or a line split on spaces, together
 * with a default content folder. Good input is checked through the option properties, bad input
 * through the text of the CommandLineException.
 */
using Pellorium.Startup;

namespace Pellorium.Tests;

public sealed class CommandLineOptionsTests
{
    private const string DefaultContent = "/opt/pellorium/content";

    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        // Mixes "--name value" with "--name=value". The "-42" must be taken as the seed although
        // it starts with a dash, whereas "--screenshot --fixed-time" below is refused because an
        // option name cannot serve as the value.
        var options = CommandLineOptions.Parse(
            ["--data-dir", "/tmp/d", "--content=assets", "--scene", "Lobby", "--frames", "60", "--screenshot", "s.png",
             "--script=run.txt", "--seed", "-42", "--fixed-time"],
            DefaultContent);

        Assert.Equal("/tmp/d", options.DataDirectory);
        Assert.Equal("assets", options.ContentDirectory);
        Assert.Equal("Lobby", options.Scene);
        Assert.Equal(60, options.Frames);
        Assert.Equal("s.png", options.ScreenshotPath);
        Assert.Equal("run.txt", options.ScriptPath);
        Assert.Equal(-42, options.Seed);
        Assert.True(options.FixedTime);
        Assert.False(options.ShowHelp);
    }

    [Fact]
    public void Nothing_given_means_defaults()
    {
        var options = CommandLineOptions.Parse([], DefaultContent);

        Assert.Equal(DefaultContent, options.ContentDirectory);
        Assert.Null(options.DataDirectory);
        // Null keeps "not given" apart from a number that was given, so callers have to handle it.
        Assert.Null(options.Frames);
        Assert.Null(options.Seed);
        Assert.Null(options.ScriptPath);
        Assert.False(options.FixedTime);
    }

    /// <summary>
    /// Form and range fail separately: 0 and -3 are read as numbers and then break the minimum of
    /// 1, while 99999999999, beyond the 32-bit limit of 2147483647, gets the same message as "ten".
    /// </summary>
    [Theory]
    [InlineData("--frames 0", "--frames must be at least 1")]
    [InlineData("--frames -3", "--frames must be at least 1")]
    [InlineData("--frames ten", "--frames expects a whole number, got 'ten'")]
    [InlineData("--frames 1.5", "--frames expects a whole number")]
    [InlineData("--frames 99999999999", "--frames expects a whole number")]
    [InlineData("--seed 0x10", "--seed expects a whole number")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--screenshot --fixed-time", "--screenshot needs a value")]
    [InlineData("--scene=", "--scene needs a non-empty value")]
    [InlineData("--fixed-time=yes", "--fixed-time takes no value")]
    [InlineData("--frames 1 --frames 2", "--frames is given more than once")]
    [InlineData("--window big", "--window expects WIDTHxHEIGHT in pixels (1 to 16384 each), got 'big'")]
    [InlineData("--window 0x600", "--window expects WIDTHxHEIGHT")]
    [InlineData("--window 800x-600", "--window expects WIDTHxHEIGHT")]
    [InlineData("--window 20000x600", "--window expects WIDTHxHEIGHT")]
    [InlineData("--bogus", "unknown option --bogus")] // not "needs a value": the name is checked first
    [InlineData("--bogus=1", "unknown option --bogus")]
    [InlineData("--frame 5", "unknown option --frame")]
    [InlineData("--fullscreen=no", "--fullscreen takes no value")]
    [InlineData("--version --version", "--version is given more than once")]
    [InlineData("shot.png", "Unexpected argument 'shot.png'")]
    [InlineData("--frames 5 extra", "Unexpected argument 'extra'")]
    public void Bad_command_lines_are_refused_with_the_reason(string line, string expected)
    {
        // The split knows no quoting, so a row cannot hold a value with a space. "--scene=" stays
        // one argument with nothing after the equals sign, and "--frames 1 --frames 2" becomes
        // four.
        var error = Assert.Throws<CommandLineException>(() => CommandLineOptions.Parse(line.Split(' '), DefaultContent));

        // Comparing the start lets a row leave out the tail of the message, such as the "got
        // '1.5'" part.
        Assert.StartsWith(expected, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The second row shows that a capital X separates the numbers as well.
    /// </summary>
    [Theory]
    [InlineData("--window 800x600", 800, 600)]
    [InlineData("--window=2560X1080", 2560, 1080)]
    public void Window_takes_a_size(string line, int width, int height)
    {
        var options = CommandLineOptions.Parse(line.Split(' '), DefaultContent);

        Assert.Equal((width, height), options.WindowSize);
        Assert.False(options.FullScreen);
    }

    [Fact]
    public void Fullscreen_and_version_are_flags()
    {
        var options = CommandLineOptions.Parse(["--fullscreen", "--version"], DefaultContent);

        Assert.True(options.FullScreen);
        Assert.True(options.ShowVersion);
        // The full-screen flag does not fill in a window size; the two stay independent.
        Assert.Null(options.WindowSize);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void Help_is_a_flag(string flag)
    {
        Assert.True(CommandLineOptions.Parse([flag], DefaultContent).ShowHelp);
    }
}
