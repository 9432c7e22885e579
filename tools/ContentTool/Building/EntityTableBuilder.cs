/*
 * Turns the JSON sources listed in Tables into scrambled files and checks that those files are
 * current. Build validates, scrambles and writes; Check repeats the validation and scrambling but
 * only compares and reports. Both take their paths from SourcePath and OutputPath and their text
 * from Scramble, so a change to any of these affects both sides alike.
 */
using System.Text;
using MZ.Corvane.Data.Chat;
using MZ.Encryption;
using MZ.Entities;
using Pellorium.ContentTool.Checking;
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Building;

/// <summary>The framework entity tables kept as readable JSON under content-src and scrambled into
/// content/GameData/Runtime, where the game's entity repositories read them.</summary>
internal static class EntityTableBuilder
{
    /// <summary>
    /// Check would not notice a byte order mark, since File.ReadAllText strips it before the
    /// comparison.
    /// </summary>
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Each table's entity interface and its source, relative to content-src.</summary>
    private static readonly (Type Kind, string Source)[] Tables =
    [
        (typeof(ICorvaneStoryEntity), "chat/ICorvaneStoryEntity.json"),
    ];

    /// <summary>
    /// Single throws unless the kind is listed in Tables exactly once.
    /// </summary>
    public static string SourcePath(ContentLayout layout, Type kind) =>
        Path.Combine(layout.SourceRoot, Tables.Single(table => table.Kind == kind).Source.Replace('/', Path.DirectorySeparatorChar));

    public static string OutputPath(ContentLayout layout, Type kind) =>
        Path.Combine(layout.OutputRoot, "GameData", "Runtime", EntityFileNameRule.GetFileName(kind) + ScrambleCommand.DefaultExtension);

    public static void Build(ContentLayout layout, TextWriter output)
    {
        foreach (var (kind, _) in Tables)
        {
            var source = SourcePath(layout, kind);
            var json = File.ReadAllText(source, Encoding.UTF8);
            // Validate returns null for usable JSON and otherwise the problem's text. Throwing
            // here, before the write, leaves this table's previous output untouched.
            if (ScrambleCommand.Validate(json) is { } problem)
            {
                throw new ContentException(layout.Relative(source) + ": " + problem);
            }

            var target = OutputPath(layout, kind);
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllText(target, Scramble(json), Utf8NoBom);
            output.WriteLine($"Wrote {layout.Relative(target)} (the {kind.Name} table, scrambled).");
        }
    }

    /// <summary>
    /// Adds at most one problem per table, the first that applies, and goes on to the next table,
    /// whereas Build stops at the first failure.
    /// </summary>
    public static void Check(ContentLayout layout, CheckReport report)
    {
        foreach (var (kind, _) in Tables)
        {
            var source = SourcePath(layout, kind);
            var target = OutputPath(layout, kind);
            var table = EntityFileNameRule.GetFileName(kind);
            if (!File.Exists(source))
            {
                report.Add(layout.Relative(source), table, "the table's source is missing");
                continue;
            }

            var json = File.ReadAllText(source, Encoding.UTF8);
            if (ScrambleCommand.Validate(json) is { } problem)
            {
                report.Add(layout.Relative(source), table, problem);
            }
            else if (!File.Exists(target))
            {
                // Reached only with a valid source, since a build would refuse an invalid one.
                report.Add(layout.Relative(target), table, "the table has not been built: run the content tool's build");
            }
            else if (File.ReadAllText(target, Encoding.UTF8) != Scramble(json))
            {
                // Staleness is found by scrambling the source again and comparing the texts, so no
                // hash is stored; this relies on Scramble giving the same text for the same JSON.
                report.Add(layout.Relative(target), table, "out of date with " + layout.Relative(source) + ": run the content tool's build");
            }
        }
    }

    private static string Scramble(string json) => EncryptionExtension.EncryptDecrypt(new StringBuilder(), json, ScrambleCommand.Key);
}
