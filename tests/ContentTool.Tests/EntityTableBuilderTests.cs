/*
 * Builds a scrambled entity table from a JSON source in a temporary content tree, then tests both
 * the table and what the check reports once table and source disagree. The constructor writes one
 * valid source before each test case, because xUnit makes a new instance per case, and Dispose
 * removes the tree. Both tests begin with Build; the theory then spoils one side and reads the
 * report through Problems.
 */
using MZ.Corvane.Data.Chat;
using MZ.Encryption;
using Newtonsoft.Json.Linq;
using Pellorium.ContentTool.Building;
using Pellorium.ContentTool.Checking;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Tests;

public sealed class EntityTableBuilderTests : IDisposable
{
    /// <summary>
    /// One well-formed element: "$type" and "Id" are the two strings the check insists on, and
    /// PromtKey is the value read back after unscrambling.
    /// </summary>
    private const string Templates =
        "[{ \"$type\": \"MZ.Corvane.Data.Chat.CorvaneStoryEntity, MZ.Corvane.Data\", \"Id\": \"chat.a\", \"PromtKey\": \"chat.prompt.a\" }]";

    private readonly string _root = Directory.CreateTempSubdirectory("pellorium-tables-").FullName;
    private readonly ContentLayout _layout;

    public EntityTableBuilderTests()
    {
        _layout = new ContentLayout(Path.Combine(_root, "content-src"), Path.Combine(_root, "content"));
        // File.WriteAllText creates a file but not its folder, so chat has to exist before the
        // source is written there.
        Directory.CreateDirectory(Path.Combine(_root, "content-src", "chat"));
        File.WriteAllText(EntityTableBuilder.SourcePath(_layout, typeof(ICorvaneStoryEntity)), Templates);
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void The_build_writes_the_table_the_game_unscrambles_where_its_repository_looks()
    {
        EntityTableBuilder.Build(_layout, TextWriter.Null);

        var target = EntityTableBuilder.OutputPath(_layout, typeof(ICorvaneStoryEntity));
        Assert.Equal(Path.Combine(_root, "content", "GameData", "Runtime", "CorvaneStorys.txt"), target);
        var text = File.ReadAllText(target);
        Assert.NotEqual(Templates, text);
        // Runs the table through EncryptDecrypt with the key of a default ScrambleSettings, so a
        // build that scrambled with another key would fail here.
        var plain = EncryptionExtension.EncryptDecrypt(new System.Text.StringBuilder(), text, new ScrambleSettings().Key);
        Assert.Equal("chat.prompt.a", (string?)JArray.Parse(plain)[0]["PromtKey"]);
        Assert.Empty(Problems());
    }

    [Theory]
    [InlineData("edited", "content/GameData/Runtime/CorvaneStorys.txt: CorvaneStorys: out of date with content-src/chat/ICorvaneStoryEntity.json")]
    [InlineData("unbuilt", "content/GameData/Runtime/CorvaneStorys.txt: CorvaneStorys: the table has not been built")]
    [InlineData("broken", "content-src/chat/ICorvaneStoryEntity.json: CorvaneStorys: element 0 needs a string \"$type\" and a string \"Id\".")]
    public void The_check_names_a_table_that_does_not_follow_its_source(string change, string expected)
    {
        EntityTableBuilder.Build(_layout, TextWriter.Null);
        var source = EntityTableBuilder.SourcePath(_layout, typeof(ICorvaneStoryEntity));
        switch (change)
        {
            case "edited":
                // Changes the source only after the build, so the table still holds chat.prompt.a
                // while its source says chat.prompt.b.
                File.WriteAllText(source, Templates.Replace("chat.prompt.a", "chat.prompt.b", StringComparison.Ordinal));
                break;
            case "unbuilt":
                File.Delete(EntityTableBuilder.OutputPath(_layout, typeof(ICorvaneStoryEntity)));
                break;
            default:
                // Valid JSON without "$type", so the problem is reported against the source file
                // and not against the table.
                File.WriteAllText(source, "[{ \"Id\": \"chat.a\" }]");
                break;
        }

        Assert.Contains(Problems(), problem => problem.StartsWith(expected, StringComparison.Ordinal));
    }

    private List<string> Problems()
    {
        var report = new CheckReport();
        EntityTableBuilder.Check(_layout, report);
        return report.Problems.Select(problem => problem.ToString()).ToList();
    }
}
