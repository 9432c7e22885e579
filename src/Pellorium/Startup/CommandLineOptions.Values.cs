/*
 * Converts option values and stores them in the properties, throwing a CommandLineException that
 * names the option when a value has the wrong form. Parse calls SetFlag only with names from Flags
 * and SetValue only with names from Valued, so the default branch of each switch serves a known
 * option and does not catch unknown ones.
 */
using System.Globalization;

namespace Pellorium.Startup;

public sealed partial class CommandLineOptions
{
    /// <summary>The largest side --window accepts; beyond it no display or texture can follow.</summary>
    public const int MaxWindowSide = 16384;

    private void SetFlag(string name)
    {
        switch (name)
        {
            case "--fixed-time":
                FixedTime = true;
                break;
            case "--fullscreen":
                FullScreen = true;
                break;
            case "--version":
                ShowVersion = true;
                break;
            default:
                // Reached by --help and -h. A name added to Flags without its own case would show
                // the help too.
                ShowHelp = true;
                break;
        }
    }

    private void SetValue(string name, string value)
    {
        switch (name)
        {
            case "--data-dir":
                DataDirectory = NonEmpty(name, value);
                break;
            case "--content":
                ContentDirectory = NonEmpty(name, value);
                break;
            case "--scene":
                Scene = NonEmpty(name, value);
                break;
            case "--frames":
                Frames = ParseInt(name, value, 1);
                break;
            case "--screenshot":
                ScreenshotPath = NonEmpty(name, value);
                break;
            case "--script":
                ScriptPath = NonEmpty(name, value);
                break;
            case "--seed":
                // With int.MinValue as the minimum, the range check passes every 32-bit integer,
                // so negative seeds are accepted.
                Seed = ParseInt(name, value, int.MinValue);
                break;
            default:
                // Only --window gets here; a name added to Valued without a case would have its
                // value parsed as a size.
                WindowSize = ParseSize(name, value);
                break;
        }
    }

    private static (int Width, int Height) ParseSize(string name, string value)
    {
        var parts = value.Split('x', 'X');
        // NumberStyles.None allows digits only, so signs and spaces fail. "1280x720" gives (1280,
        // 720), while "1280x", "0x720" and "1x2x3" fall through to the exception.
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var height)
            && width is >= 1 and <= MaxWindowSide && height is >= 1 and <= MaxWindowSide)
        {
            return (width, height);
        }

        throw new CommandLineException($"{name} expects WIDTHxHEIGHT in pixels (1 to {MaxWindowSide} each), got '{value}'");
    }
}
