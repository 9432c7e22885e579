/*
 * TryParse walks the arguments once, collecting options and positional values, then builds the
 * object and checks the combined result. The private constructor and setters leave TryParse as the
 * way to obtain an instance. Callers may use options only when it returns true.
 */
namespace Pellorium.ContentTool.Commands;

public sealed class ScrambleOptions
{
    private ScrambleOptions(string input, string outputDirectory)
    {
        Input = input;
        OutputDirectory = outputDirectory;
        // This is the default kind, taken from the input name: "data/ICorvaneStoryEntity.json"
        // gives "ICorvaneStoryEntity". TryParse replaces it when --kind is given.
        Kind = Path.GetFileNameWithoutExtension(input);
    }

    public string Input { get; }

    public string OutputDirectory { get; }

    /// <summary>The entity interface's name, e.g. "ICorvaneStoryEntity".</summary>
    public string Kind { get; private set; }

    public bool Single { get; private set; }

    public string? FileName { get; private set; }

    public string Extension { get; private set; } = ScrambleCommand.DefaultExtension;

    public static bool TryParse(string[] args, out ScrambleOptions options, out string problem)
    {
        options = null!;
        problem = string.Empty;
        var positional = new List<string>();
        string? kind = null;
        string? fileName = null;
        string? extension = null;
        var single = false;
        for (var i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--single":
                    single = true;
                    break;
                // The guard demands a following argument. A trailing "--kind" therefore falls to
                // the default branch, which reports it as incomplete.
                case "--kind" or "--file-name" or "--ext" when i + 1 < args.Length:
                    // Advancing i consumes the value so the loop does not read it as positional;
                    // args[i - 1] is then the option itself. A repeated option keeps its last
                    // value.
                    var value = args[++i];
                    if (args[i - 1] == "--kind")
                    {
                        kind = value;
                    }
                    else if (args[i - 1] == "--file-name")
                    {
                        fileName = value;
                    }
                    else
                    {
                        extension = value;
                    }

                    break;
                default:
                    if (args[i].StartsWith("--", StringComparison.Ordinal))
                    {
                        problem = "Unknown or incomplete option '" + args[i] + "'.";
                        return false;
                    }

                    positional.Add(args[i]);
                    break;
            }
        }

        if (positional.Count != 2)
        {
            problem = "scramble needs <input.json> <outputDir>.";
            return false;
        }

        options = new ScrambleOptions(positional[0], positional[1])
        {
            Single = single,
            FileName = fileName,
        };
        options.Kind = kind ?? options.Kind;
        if (extension is not null)
        {
            // The leading dot is optional: "json" becomes ".json" and ".json" stays. An empty
            // value is kept and means no extension.
            options.Extension = extension.Length == 0 || extension.StartsWith('.') ? extension : "." + extension;
        }

        // A non-empty file name lifts the demand on the kind.
        if (string.IsNullOrEmpty(fileName) && !IsInterfaceName(options.Kind))
        {
            problem = "'" + options.Kind + "' is not an entity interface name; name the input after the interface or pass --kind or --file-name.";
            return false;
        }

        // Both parts are joined into a path under the output directory, so a separator could move
        // the file out of that folder.
        if ((fileName ?? string.Empty).IndexOfAny(new[] { '/', '\\' }) >= 0 || options.Extension.IndexOfAny(new[] { '/', '\\' }) >= 0)
        {
            problem = "The file name and extension may not contain path separators.";
            return false;
        }

        return true;
    }

    /// <summary>
    /// "ICorvaneStoryEntity" passes, while "Item" fails on its lower-case second letter. The length
    /// test must come first because it protects name[1].
    /// </summary>
    private static bool IsInterfaceName(string name) =>
        name.Length >= 2 && name[0] == 'I' && char.IsUpper(name[1]) && name.All(char.IsLetterOrDigit);
}
