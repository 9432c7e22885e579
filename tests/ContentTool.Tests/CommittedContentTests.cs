/*
 * Guards the content kept in the repository: the sources must pass the check, and the generated
 * files must match what the sources give now. The tests read the real files through
 * RepositoryContent.Layout and write nothing, so after a source is edited its outputs must be
 * built again before they pass. The last test loads the built game data through the game's own
 * reader and checks order and links.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Serialization;
using Pellorium.ContentTool.Building;
using Pellorium.ContentTool.Commands;

namespace Pellorium.ContentTool.Tests;

public sealed class CommittedContentTests
{
    [Fact]
    public void The_committed_content_passes_the_check()
    {
        var report = CheckCommand.Inspect(RepositoryContent.Layout());

        Assert.Empty(report.Problems.Select(p => p.ToString()));
    }

    [Fact]
    public void The_committed_game_data_is_what_the_sources_compile_to()
    {
        var layout = RepositoryContent.Layout();

        // The texts are compared character by character, so a difference in spacing or line
        // endings fails as well as one in the data.
        Assert.Equal(BuildCommand.CompileJson(layout), File.ReadAllText(layout.GameDataJson));
    }

    [Theory]
    [InlineData("en", "English")]
    [InlineData("ru", "Russian")]
    [InlineData("es", "Spanish")]
    public void The_committed_localization_tables_are_what_the_sources_compile_to(string code, string language)
    {
        var layout = RepositoryContent.Layout();

        Assert.Equal(LocalizationBuilder.CompileTable(layout, code), File.ReadAllText(LocalizationBuilder.TablePath(layout, language)));
    }

    [Fact]
    public void The_three_languages_hold_the_same_keys()
    {
        var layout = RepositoryContent.Layout();
        // Sorting takes the order of keys within a file out of the comparison; a missing or extra
        // key in any of the three still fails.
        var keys = LocalizationBuilder.Languages
            .Select(language => LocalizationBuilder.ReadLanguage(layout, language.Code)!.Keys.Order(StringComparer.Ordinal).ToArray())
            .ToArray();

        Assert.Equal(keys[0], keys[1]);
        Assert.Equal(keys[0], keys[2]);
    }

    [Fact]
    public void The_case_briefings_name_the_same_dates_and_figures_in_the_three_languages()
    {
        var layout = RepositoryContent.Layout();
        var texts = LocalizationBuilder.Languages.Select(language => LocalizationBuilder.ReadLanguage(layout, language.Code)!).ToArray();
        var briefings = texts[0].Keys.Where(key => key.StartsWith("briefing.", StringComparison.Ordinal)).ToArray();

        // Without this, a renamed key prefix would leave the loop nothing to compare and the test
        // would pass.
        Assert.NotEmpty(briefings);
        foreach (var key in briefings)
        {
            // Runs of digits are joined in reading order: '12 letters, 3 keys' gives '12 3'. A
            // translation that swaps two figures therefore fails, while a number written as a word
            // goes unseen. A null text counts as having no figures.
            var figures = texts.Select(table => string.Join(" ", System.Text.RegularExpressions.Regex.Matches(table[key] ?? "", "[0-9]+").Select(m => m.Value))).ToArray();
            Assert.True(figures.Distinct().Count() == 1, $"{key}: {string.Join(" | ", figures)}");
        }
    }

    [Fact]
    public void Every_committed_picture_was_rendered_from_its_current_source()
    {
        var layout = RepositoryContent.Layout();
        var recorded = ArtBuilder.ReadManifest(layout);

        foreach (var source in ArtCatalog.Find(layout))
        {
            // The manifest is keyed by the path of the SVG relative to the layout. The hash covers
            // the source; for the rendered PNGs the test asks just that they exist.
            Assert.True(recorded.TryGetValue(layout.Relative(source.SvgFile), out var hash), $"{source.SvgFile} was never rendered");
            Assert.Equal(ArtCatalog.Hash(source.SvgFile), hash);
            Assert.All(source.Outputs, output => Assert.True(File.Exists(layout.PngFor(output)), output));
        }
    }

    [Fact]
    public void The_game_reads_the_committed_game_data_with_both_stories_in_order()
    {
        var data = new GameData();
        GameDataJson.Populate(File.ReadAllText(RepositoryContent.Layout().GameDataJson), data);

        Assert.Equal([StoryConstants.VardenStory, StoryConstants.HarwenStory, StoryConstants.ChatStory], data.Stories.Select(s => s.Id));
        Assert.Equal(SceneConstants.ChatScene, data.Stories[2].CustomScene);
        Assert.Equal("Art.0004", data.Screens[0].Id);
        var pass = data.Clues.Single(c => c.Id == "clue.art.pass");
        Assert.Same(data.Stories[0], pass.Story);
        // Same asks for one shared object, not an equal copy: the spot on the screen must point to
        // the very clue held in the clue list.
        Assert.Same(pass, data.Screens.Single(s => s.Id == "Art.0006").AreaClueHolders.Single(h => h.Clue!.Id == "clue.art.pass").Clue);
        Assert.Contains(data.Purchases, p => p.Type == PurchaseType.Ad && p.ProductId == "coins.ad");
        Assert.Contains(data.Purchases, p => p.Type == PurchaseType.IncomingCallAd);
    }
}
