/*
 * Parses the executable's arguments into an options object whose properties callers can only read.
 * Parse walks the arguments once: Split separates a --name=value pair, the name is looked up in
 * Flags and Valued, and SetFlag or SetValue stores the result. The first fault throws, so a caller
 * gets a complete object or none. Only the form of a value is checked here; whether a folder or
 * script exists is found out by the code that uses it.
 */
using System.Globalization;

namespace Pellorium.Startup;

/// <summary>The executable's options. Paths are kept as given; relative ones resolve against the working directory.</summary>
public sealed partial class CommandLineOptions
{
    public const string Usage = """
        Usage: Pellorium [options]
          --data-dir DIR      where saves, settings and logs/ are written (default: $XDG_DATA_HOME/Pellorium, else ~/.local/share/Pellorium)
          --content DIR       the game's resources (default: the content folder next to the executable)
          --scene NAME        start in this scene instead of the first one
          --frames N          quit after drawing exactly N frames (N >= 1)
          --screenshot FILE   save the last drawn frame as PNG when quitting
          --script FILE       play scripted input (taps, drags, keys, text, screenshots) from FILE
          --seed N            seed for the game's random numbers (a 32-bit integer)
          --fixed-time        step exactly 1/60 s per frame, so runs repeat frame for frame
          --window WxH        open a window of W by H pixels (for this run; the remembered size stays)
          --fullscreen        open full screen (for this run)
          --version           print the version and quit
          --help              show this text
        """;

    /// <summary>
    /// Parse accepts a name only if it is here or in Valued, compared with case. A new option needs
    /// an entry in one of the two sets and a case in SetFlag or SetValue.
    /// </summary>
    private static readonly HashSet<string> Flags = new(StringComparer.Ordinal) { "--fixed-time", "--fullscreen", "--version", "--help", "-h" };

    private static readonly HashSet<string> Valued = new(StringComparer.Ordinal)
    {
        "--data-dir", "--content", "--scene", "--frames", "--screenshot", "--script", "--seed", "--window",
    };

    public string? DataDirectory { get; private set; }

    public string ContentDirectory { get; private set; } = "";

    public string? Scene { get; private set; }

    /// <summary>
    /// Null means no limit; CommandLineDriver then stops when the script has finished, if there is
    /// one.
    /// </summary>
    public int? Frames { get; private set; }

    public string? ScreenshotPath { get; private set; }

    public string? ScriptPath { get; private set; }

    /// <summary>
    /// Null lets Main choose a seed from the tick count.
    /// </summary>
    public int? Seed { get; private set; }

    public bool FixedTime { get; private set; }

    /// <summary>The --window size in pixels, or null to take the remembered or fitted size.</summary>
    public (int Width, int Height)? WindowSize { get; private set; }

    public bool FullScreen { get; private set; }

    public bool ShowHelp { get; private set; }

    public bool ShowVersion { get; private set; }

    /// <summary>Parses <paramref name="args"/>; <paramref name="defaultContentDirectory"/> is used when --content is absent.</summary>
    /// <exception cref="CommandLineException">An unknown option, a missing or malformed value, or an option given twice.</exception>
    public static CommandLineOptions Parse(IReadOnlyList<string> args, string defaultContentDirectory)
    {
        var options = new CommandLineOptions();
        // Makes a repeated option an error instead of letting the last one win. Names are compared
        // as text, so --help and -h may appear together.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);

            // The name is checked before its value, so a mistyped option is reported as what it is.
            if (!Flags.Contains(name) && !Valued.Contains(name))
            {
                throw new CommandLineException($"unknown option {name}");
            }

            if (!seen.Add(name))
            {
                throw new CommandLineException($"{name} is given more than once");
            }

            if (Flags.Contains(name))
            {
                // Tests for null and not for length, so "--fullscreen=" is refused as well.
                if (inlineValue is not null)
                {
                    throw new CommandLineException($"{name} takes no value");
                }

                options.SetFlag(name);
                continue;
            }

            // A value after '=' comes first; otherwise the next argument is consumed, and i moves
            // on so the loop does not read it as an option. An argument that looks like an option
            // is not consumed: "--scene --frames 5" reports that --scene needs a value. "--seed
            // -5" works, because a single dash does not count as an option.
            var value = inlineValue ?? (i + 1 < args.Count && !IsOption(args[i + 1]) ? args[++i] : null);
            options.SetValue(name, value ?? throw new CommandLineException($"{name} needs a value"));
        }

        // A --content value has already passed NonEmpty, so the default cannot replace a folder
        // given on the command line.
        if (options.ContentDirectory.Length == 0)
        {
            options.ContentDirectory = defaultContentDirectory;
        }

        return options;
    }

    private static bool IsOption(string arg) => arg.StartsWith("--", StringComparison.Ordinal) || arg == "-h";

    private static (string Name, string? Value) Split(string arg)
    {
        if (!IsOption(arg))
        {
            throw new CommandLineException($"Unexpected argument '{arg}'; options start with --");
        }

        // Only the first '=' separates, so "--script=a=b.txt" gives the value "a=b.txt". With
        // nothing after it the value is empty, not null, and the option's own check rejects it.
        var equals = arg.IndexOf('=', StringComparison.Ordinal);
        return equals < 0 ? (arg, null) : (arg[..equals], arg[(equals + 1)..]);
    }

    private static int ParseInt(string name, string value, int minimum)
    {
        // A number outside the 32-bit range fails here too, so it is reported as not being a whole
        // number and not as being below the minimum.
        if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            throw new CommandLineException($"{name} expects a whole number, got '{value}'");
        }

        return number >= minimum ? number : throw new CommandLineException($"{name} must be at least {minimum}, got {number}");
    }

    /// <summary>
    /// Blank text is refused, but a valid value is returned untrimmed.
    /// </summary>
    private static string NonEmpty(string name, string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new CommandLineException($"{name} needs a non-empty value") : value;
}
