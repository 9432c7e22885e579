/*
 * Run picks a command from the first argument and passes the remaining ones on where the command
 * takes them. Content commands go through RunContentCommand, which turns a ContentException into a
 * message and exit code 1. The scramble pair parse their own arguments and report failures
 * themselves, so they are called directly with both writers.
 */
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;
using Pellorium.ContentTool.Voices;

namespace Pellorium.ContentTool;

/// <summary>Dispatches the command line to one command; the exit code is 0 on success, 2 on a usage error.</summary>
public static class ContentToolApp
{
    /// <summary>
    /// Other command classes return these values too, and some return the bare numbers 0 and 1, so
    /// changing a value here means changing those as well.
    /// </summary>
    public const int Success = 0;
    public const int Failure = 1;
    public const int UsageError = 2;

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        if (args.Length == 0)
        {
            WriteUsage(error);
            return UsageError;
        }

        // Everything after the command name; with a single argument this is an empty array, not
        // null.
        var rest = args[1..];
        switch (args[0])
        {
            case "build":
                // FindDefault is called inside the lambda so that a ContentException it raises is
                // also caught by RunContentCommand.
                return RunContentCommand(() => BuildCommand.Run(ContentLayout.FindDefault(), output), output);
            case "check":
                return RunContentCommand(() => CheckCommand.Run(ContentLayout.FindDefault(), output), output);
            case "walk":
                // The flag is found at any position, and other arguments to walk are ignored.
                return RunContentCommand(() => WalkCommand.Run(ContentLayout.FindDefault(), output, rest.Contains("--steps")), output);
            case "sounds":
                return RunContentCommand(() => SoundsCommand.Run(ContentLayout.FindDefault(), output), output);
            case "voices":
                return RunContentCommand(() => VoicesCommand.Run(ContentLayout.FindDefault(), output), output);
            // The guard requires exactly one argument, the output folder. With another count the
            // case does not match and the default branch returns the usage error.
            case "sheet" when rest.Length == 1:
                return RunContentCommand(() => SheetCommand.Run(ContentLayout.FindDefault(), rest[0], output), output);
            case "scramble":
                return new ScrambleCommand(output, error).Scramble(rest);
            case "unscramble":
                return new ScrambleCommand(output, error).Unscramble(rest);
            case "help":
            case "--help":
                // Requested help is a normal result, so it goes to the output writer with exit
                // code 0, whereas usage shown after a mistake goes to the error writer.
                WriteUsage(output);
                return Success;
            default:
                error.WriteLine("Unknown command '" + args[0] + "'.");
                WriteUsage(error);
                return UsageError;
        }
    }

    /// <summary>
    /// Only ContentException is treated as an expected content problem. Its message goes to the
    /// output writer, where check and walk also list their findings; other exceptions propagate to
    /// the caller.
    /// </summary>
    private static int RunContentCommand(Func<int> command, TextWriter output)
    {
        try
        {
            return command();
        }
        catch (ContentException exception)
        {
            output.WriteLine(exception.Message);
            return Failure;
        }
    }

    /// <summary>
    /// The text is maintained by hand beside the switch in Run, so a new command or option must be
    /// added in both places.
    /// </summary>
    private static void WriteUsage(TextWriter writer)
    {
        writer.WriteLine("Usage:");
        writer.WriteLine("  build");
        writer.WriteLine("      Compiles content-src/ (stories, localization, SVG art) into content/.");
        writer.WriteLine("  check");
        writer.WriteLine("      Validates the content set and lists every problem by file and id.");
        writer.WriteLine("  walk [--steps]");
        writer.WriteLine("      Plays each story from a fresh save and lists what it cannot reach, naming the first record nothing gives;\n      --steps also prints each story's route (places, screens, riddles, finds) in order.");
        writer.WriteLine("  sounds");
        writer.WriteLine("      Synthesises every recipe of content-src/sounds into content/Sounds/<Name>.wav (same bytes every run).");
        writer.WriteLine("  voices");
        writer.WriteLine("      Speaks every reaction line of content-src/voices.yaml with espeak-ng into content/Sounds/Voices (mono Ogg).");
        writer.WriteLine("  sheet <outputDir>");
        writer.WriteLine("      Writes contact sheets: every screen with its tap cells tinted, and every icon, portrait and reward.");
        writer.WriteLine("  scramble <input.json> <outputDir> [--kind IFooEntity] [--single] [--file-name NAME] [--ext .txt]");
        writer.WriteLine("      Checks that the input is a JSON array of objects with \"$type\" and \"Id\", then writes it");
        writer.WriteLine("      scrambled to <outputDir>/<table file name><ext>. The kind defaults to the input's file name.");
        writer.WriteLine("  unscramble <input> <output.json>");
        writer.WriteLine("      Writes the readable, indented JSON of a scrambled table or save file.");
        // The variable's name comes from the constant that ScrambleCommand reads, so the help
        // follows a rename; the key itself is not printed.
        writer.WriteLine("The key is the framework's default unless the environment variable " + ScrambleCommand.KeyVariable + " is set.");
    }
}
