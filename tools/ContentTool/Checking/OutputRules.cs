/*
 * Compares the committed localization tables and game data with a fresh in-memory compile, then
 * tests the game data's references and loads it. The reference and loader tests read the committed
 * text, not the fresh one, so they judge the file as it stands even when it is out of date.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Serialization;
using Newtonsoft.Json.Linq;
using Pellorium.ContentTool.Building;
using Pellorium.ContentTool.Commands;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>The committed game-data JSON is what the sources compile to, every "$ref" points back to an earlier
/// "$id", and the game's own loader accepts it.</summary>
internal static class OutputRules
{
    public static void Check(ContentLayout layout, CheckReport report)
    {
        foreach (var (code, name) in LocalizationBuilder.Languages)
        {
            var table = LocalizationBuilder.TablePath(layout, name);
            // The comparison is exact, so a difference in whitespace or line endings counts too. A
            // table that does not exist is passed over here.
            if (File.Exists(table) && File.ReadAllText(table) != LocalizationBuilder.CompileTable(layout, code))
            {
                report.Add(layout.Relative(table), name, "out of date with content-src/localization: run the content tool's build");
            }
        }

        var file = layout.Relative(layout.GameDataJson);
        if (!File.Exists(layout.GameDataJson))
        {
            report.Add(file, "CorvaneGameData", "the game data has not been built");
            return;
        }

        var committed = File.ReadAllText(layout.GameDataJson);
        if (committed != BuildCommand.CompileJson(layout))
        {
            report.Add(file, "CorvaneGameData", "out of date with content-src: run the content tool's build");
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        // Objects come in document order, a parent before its children. A "$ref" may thus point to
        // an object that encloses it, but not to one that follows.
        foreach (var token in ((JContainer)JToken.Parse(committed)).DescendantsAndSelf().OfType<JObject>())
        {
            if (token["$id"] is JValue id)
            {
                if (!seen.Add((string)id!))
                {
                    report.Add(file, (string)id!, "\"$id\" is used twice");
                }
            }
            else if (token["$ref"] is JValue reference && !seen.Contains((string)reference!))
            {
                report.Add(file, (string)reference!, $"\"$ref\" at {token.Path} points to no earlier \"$id\"");
            }
        }

        try
        {
            // The filled object is thrown away; only whether loading throws matters.
            GameDataJson.Populate(committed, new GameData());
        }
        catch (Exception exception) when (exception is Newtonsoft.Json.JsonException or GameDataFormatException)
        {
            report.Add(file, "CorvaneGameData", "the game's loader refuses it: " + exception.Message);
        }
    }
}
