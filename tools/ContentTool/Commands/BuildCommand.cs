/*
 * Run compiles the sources to JSON, writes it, then lets the localization, entity table and art
 * builders add their own output. It returns only 0, as failure leaves by exception.
 */
using MZ.Corvane.Data.Serialization;
using Pellorium.ContentTool.Building;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Commands;

/// <summary>"build": compiles content-src into content/Json/CorvaneGameData.json, the localization tables and the
/// scrambled entity tables, and renders the art to PNG.</summary>
internal static class BuildCommand
{
    public static string CompileJson(ContentLayout layout) =>
        GameDataJson.Write(GameDataCompiler.Compile(new ContentSourceReader(layout).Read()));

    public static int Run(ContentLayout layout, TextWriter output, bool withArt = true)
    {
        // Compilation finishes before anything is written, so sources that fail to compile leave
        // the previous JSON untouched.
        var json = CompileJson(layout);
        Directory.CreateDirectory(Path.GetDirectoryName(layout.GameDataJson)!);
        File.WriteAllText(layout.GameDataJson, json);
        output.WriteLine($"Wrote {layout.Relative(layout.GameDataJson)} ({json.Length} characters).");
        LocalizationBuilder.Build(layout, output);
        EntityTableBuilder.Build(layout, output);
        if (withArt)
        {
            ArtBuilder.Build(layout, output);
        }

        return 0;
    }
}
