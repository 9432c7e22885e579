/*
 * Damages a JSON or YAML text in one of the ways listed in Kinds and returns the result as text.
 * Mutate takes the line-based YAML route for ".yaml" alone and treats every other extension as
 * JSON. The JSON route parses a tree, edits one spot chosen through Pick, and prints the tree
 * again; the YAML route edits one line and joins the lines back. Every choice comes from the
 * caller's SeededRandom, so the number and order of draws are part of what makes a result
 * repeatable.
 */
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Pellorium.Engine.Platform;

namespace Pellorium.ContentFuzz;

/// <summary>
/// Damage that keeps a document well formed, as an edited file or a careless tool leaves it: a key deleted, a value
/// of the wrong type, an id that names nothing, a resource path that climbs out of the content folder or starts at
/// the root, and a "$type" that names a system type. JSON is changed through its tree; YAML through its lines.
/// </summary>
internal static class StructuralMutations
{
    /// <summary>
    /// Both switches match the first four strings literally, while the last is reached through
    /// their default branch. A label changed here but not there would silently become a "$type"
    /// mutation.
    /// </summary>
    public static readonly string[] Kinds = ["deleted key", "wrong type", "id naming nothing", "path escape", "$type of a system type"];

    private static readonly string[] EscapingPaths =
    [
        "../../../../../../etc/passwd", "/etc/passwd", "Sprites/../../../../../../etc/hostname", "..\\..\\..\\Windows\\win.ini",
        "C:/Windows/win.ini", "../content", "//server/share/x", "Sprites/../../outside",
    ];

    private static readonly string[] SystemTypes =
    [
        "System.IO.FileInfo, System.IO.FileSystem", "System.Diagnostics.Process, System.Diagnostics.Process",
        "System.Windows.Data.ObjectDataProvider, PresentationFramework", "System.Configuration.Install.AssemblyInstaller, System.Configuration.Install",
        "System.Object, System.Private.CoreLib",
    ];

    /// <summary>The damaged text, or null when the text does not parse as the format or offers nothing of the kind.</summary>
    public static string? Mutate(string text, string extension, string kind, SeededRandom random) =>
        extension == ".yaml" ? MutateYaml(text, kind, random) : MutateJson(text, kind, random);

    private static string? MutateJson(string text, string kind, SeededRandom random)
    {
        JToken root;
        try
        {
            // Comments are dropped while parsing, so they are missing from the damaged text too.
            root = JToken.Parse(text, new JsonLoadSettings { CommentHandling = CommentHandling.Ignore });
        }
        catch (JsonException)
        {
            return null;
        }

        // The list is a snapshot, taken because the tree is edited afterwards. A bare scalar root
        // has no properties, so every kind ends in null for it.
        var properties = (root is JContainer all ? all.DescendantsAndSelf() : [root]).OfType<JProperty>().ToList();
        switch (kind)
        {
            case "deleted key":
                var deleted = Pick(properties.Where(property => property.Name != "$type").ToList(), random);
                deleted?.Remove();
                return deleted is null ? null : Write(root);
            case "wrong type":
                var retyped = Pick(properties.Where(property => property.Name != "$type").ToList(), random);
                // The replacement depends on the token's current type, so WrongValue runs before
                // the old value leaves the tree.
                retyped?.Value?.Replace(WrongValue(retyped.Value.Type, random));
                return retyped is null ? null : Write(root);
            case "id naming nothing":
                var idLike = properties.Where(property => property.Value.Type == JTokenType.String && LooksLikeId(property)).ToList();
                // Without an id-like property, any string property will do. The second Pick runs
                // only when the first list was empty, and an empty list uses no draw.
                var id = Pick(idLike, random) ?? Pick(properties.Where(property => property.Value.Type == JTokenType.String).ToList(), random);
                id?.Value?.Replace(new JValue("nothing.named.this." + random.Next(1000)));
                return id is null ? null : Write(root);
            case "path escape":
                var pathLike = properties.Where(property => property.Value.Type == JTokenType.String && LooksLikePath(property)).ToList();
                var path = Pick(pathLike, random) ?? Pick(properties.Where(property => property.Value.Type == JTokenType.String).ToList(), random);
                path?.Value?.Replace(new JValue(EscapingPaths[random.Next(EscapingPaths.Length)]));
                return path is null ? null : Write(root);
            default:
                var typed = properties.Where(property => property.Name == "$type").ToList();
                // Drawn before a target is known, so it uses up a number even when the result is
                // null or the name goes unused.
                var systemType = SystemTypes[random.Next(SystemTypes.Length)];
                if (Pick(typed, random) is { } named)
                {
                    // Now and then no type name at all: the reader once dereferenced such a value.
                    named.Value = random.Next(4) switch { 0 => JValue.CreateNull(), 1 => new JObject(), _ => new JValue(systemType) };
                }
                else if (Pick((root is JContainer any ? any.DescendantsAndSelf() : [root]).OfType<JObject>().ToList(), random) is { } target)
                {
                    // Json.NET by default honours "$type" only ahead of the ordinary properties,
                    // hence the first position. This branch runs only when no "$type" exists
                    // anywhere, so the name cannot clash with one already in the object.
                    target.AddFirst(new JProperty("$type", systemType));
                }
                else
                {
                    return null;
                }

                return Write(root);
        }
    }

    /// <summary>
    /// Nothing is parsed as YAML here: null means that no line has a key KeyOf accepts.
    /// </summary>
    private static string? MutateYaml(string text, string kind, SeededRandom random)
    {
        var lines = text.Split('\n').ToList();
        var keyed = Enumerable.Range(0, lines.Count).Where(i => KeyOf(lines[i]) is not null).ToList();
        if (keyed.Count == 0)
        {
            return null;
        }

        // Drawn for every kind, because the id and path cases fall back to this line when none
        // suits them better.
        var at = keyed[random.Next(keyed.Count)];
        var line = lines[at];
        // KeyOf accepted this line, so a colon exists and the slices below cannot fail.
        var colon = line.IndexOf(':', StringComparison.Ordinal);
        var head = line[..(colon + 1)];
        var value = line[(colon + 1)..].Trim();
        switch (kind)
        {
            case "deleted key":
                // Only the key's own line goes; lines nested under it stay at their old indent.
                lines.RemoveAt(at);
                break;
            case "wrong type":
                // The new value differs in shape from the old: "speed: 12" becomes "speed: [not,
                // a, number]", "name: Bob" becomes "name: [1, 2, 3]", and a list starting with "["
                // becomes a map. A key with nothing after its colon gets 12345, even when it heads
                // a nested block.
                lines[at] = head + " " + (value.Length == 0 ? "12345" : value.StartsWith('[') ? "{a: 1}" : double.TryParse(value, out _) ? "[not, a, number]" : "[1, 2, 3]");
                break;
            case "id naming nothing":
                var ids = keyed.Where(i => KeyOf(lines[i]) is { } key && (key.EndsWith("Id", StringComparison.OrdinalIgnoreCase) || key.EndsWith("id", StringComparison.Ordinal) || key is "layout" or "prefab" or "screen")).ToList();
                var idLine = ids.Count > 0 ? ids[random.Next(ids.Count)] : at;
                lines[idLine] = lines[idLine][..(lines[idLine].IndexOf(':', StringComparison.Ordinal) + 1)] + " nothing.named.this." + random.Next(1000);
                break;
            case "path escape":
                // A slash anywhere on the line counts, in a trailing comment as well.
                var paths = keyed.Where(i => lines[i].Contains('/', StringComparison.Ordinal)).ToList();
                var pathLine = paths.Count > 0 ? paths[random.Next(paths.Count)] : at;
                // Inside YAML double quotes a backslash starts an escape, so each is doubled to
                // make the reader see the path as listed.
                lines[pathLine] = lines[pathLine][..(lines[pathLine].IndexOf(':', StringComparison.Ordinal) + 1)] + " \"" + EscapingPaths[random.Next(EscapingPaths.Length)].Replace("\\", "\\\\", StringComparison.Ordinal) + "\"";
                break;
            default:
                // Dashes turn into spaces so that the new key lines up with the old one: "  -
                // name: x" yields four spaces before "$type". The line is inserted above the
                // chosen one.
                var indent = line[..(line.Length - line.TrimStart(' ', '-').Length)].Replace('-', ' ');
                lines.Insert(at, indent + "$type: \"" + SystemTypes[random.Next(SystemTypes.Length)] + "\"");
                break;
        }

        return string.Join('\n', lines);
    }

    private static string? KeyOf(string line)
    {
        var trimmed = line.TrimStart(' ', '-');
        var colon = trimmed.IndexOf(':', StringComparison.Ordinal);
        // Trimming removes indent and list dashes, so "- name: x" gives "name" and "---" gives
        // null. Comment lines, quoted keys and lines that begin with a colon are passed over.
        return colon > 0 && !trimmed.StartsWith('#') && !trimmed.StartsWith('"') ? trimmed[..colon] : null;
    }

    /// <summary>
    /// The last arm takes null, and also dates, since Json.NET by default parses ISO date strings
    /// as date tokens.
    /// </summary>
    private static JToken WrongValue(JTokenType type, SeededRandom random) => type switch
    {
        JTokenType.String => random.Next(2) == 0 ? new JValue(-1) : new JArray(1, 2),
        JTokenType.Integer or JTokenType.Float => random.Next(2) == 0 ? new JValue("not a number") : new JObject(),
        JTokenType.Boolean => new JValue("yes"),
        JTokenType.Array => random.Next(2) == 0 ? new JObject { ["a"] = 1 } : new JValue("not a list"),
        JTokenType.Object => random.Next(2) == 0 ? new JArray() : new JValue(42),
        _ => new JValue(true),
    };

    /// <summary>
    /// Callers check for a string value first; the cast would throw on an object or array. Two dots
    /// are enough, so "a.b.c" counts whatever its property is called.
    /// </summary>
    private static bool LooksLikeId(JProperty property) =>
        property.Name.EndsWith("Id", StringComparison.Ordinal) || property.Name.EndsWith("Ids", StringComparison.Ordinal)
        || property.Name is "Entity" or "Story" or "CurrentStory" || ((string?)property.Value ?? "").Count(c => c == '.') >= 2;

    private static bool LooksLikePath(JProperty property) =>
        property.Name.Contains("Path", StringComparison.Ordinal) || property.Name.Contains("Sprite", StringComparison.Ordinal)
        || property.Name.Contains("Picture", StringComparison.Ordinal) || property.Name.Contains("Background", StringComparison.Ordinal)
        || property.Name.Contains("Sound", StringComparison.Ordinal) || property.Name.Contains("Icon", StringComparison.Ordinal)
        || ((string?)property.Value ?? "").Contains('/', StringComparison.Ordinal);

    private static T? Pick<T>(List<T> items, SeededRandom random) where T : class => items.Count == 0 ? null : items[random.Next(items.Count)];

    private static string Write(JToken root) => root.ToString(Formatting.Indented);

    public static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
