/*
 * Tests how the sources of one language, a main file and a folder of the same name, are merged and
 * compiled to a JSON table. Write puts the given files under content-src/localization in a
 * temporary tree and returns the layout that LocalizationBuilder reads.
 */
using Pellorium.ContentTool.Building;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class LocalizationSourcesTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "localization-sources-" + Guid.NewGuid().ToString("N"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private ContentLayout Write(params (string File, string Text)[] files)
    {
        foreach (var (file, text) in files)
        {
            var path = Path.Combine(_root, "content-src", "localization", file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        return new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
    }

    [Fact]
    public void A_language_joins_its_main_file_and_its_folder_and_the_table_holds_every_key_in_order()
    {
        var layout = Write(("en.yaml", "\"b\": \"two\"\n"), ("en/harwen.yaml", "\"c\": \"three\"\n"), ("en/varden.yaml", "\"a\": \"one\"\n"), ("ru.yaml", "\"a\": \"один\"\n"));

        // The keys keep their reading order: en.yaml gives b, then harwen.yaml gives c and
        // varden.yaml gives a. CompileTable sorts them, so the table starts with a.
        Assert.Equal(["b", "c", "a"], LocalizationBuilder.ReadLanguage(layout, "en")!.Keys);
        Assert.Equal("{\n  \"a\": \"one\",\n  \"b\": \"two\",\n  \"c\": \"three\"\n}\n", LocalizationBuilder.CompileTable(layout, "en"));
        Assert.Single(LocalizationBuilder.ReadLanguage(layout, "ru")!);
        // No file or folder exists for es, and that yields null, not an empty set of keys.
        Assert.Null(LocalizationBuilder.ReadLanguage(layout, "es"));
    }

    [Fact]
    public void A_key_written_in_two_files_names_both()
    {
        // The values differ, but the repeated key alone is the error. The message points at the
        // folder's file and names the main file as the other place.
        var layout = Write(("en.yaml", "\"a\": \"one\"\n"), ("en/harwen.yaml", "\"a\": \"uno\"\n"));

        var error = Assert.Throws<ContentException>(() => LocalizationBuilder.ReadLanguage(layout, "en"));

        Assert.Contains("content-src/localization/en/harwen.yaml", error.Message, StringComparison.Ordinal);
        Assert.Contains("'a' is also written in content-src/localization/en.yaml", error.Message, StringComparison.Ordinal);
    }
}
