/*
 * Runs the launcher on deliberately damaged game content and checks what the player sees and what
 * is logged. The constructor copies the whole content folder into a temporary directory, each test
 * damages that copy through Edit, and only then starts a SceneRun on it. The order matters,
 * because the run has to start on content that is already broken. xUnit builds a new instance for
 * each test, so one test's damage never reaches the other, and Dispose deletes the copy.
 */
using MZ.Corvane.Data.Definitions;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>One broken record or text costs itself: the launcher still shows every other card and its start button.</summary>
public sealed class BrokenRecordLauncherTests : IDisposable
{
    private const string Cards = "Canvas/Stories/Viewport/Content";
    private const string GameData = "Json/CorvaneGameData.json";
    private const string English = "Json/Localization/Localization_English.json";

    private readonly string _content = Directory.CreateTempSubdirectory("pellorium-broken-").FullName;

    public BrokenRecordLauncherTests()
    {
        foreach (var file in Directory.EnumerateFiles(SceneRun.ContentRoot, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(_content, Path.GetRelativePath(SceneRun.ContentRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose() => Directory.Delete(_content, recursive: true);

    [Fact]
    public void Null_and_nameless_records_and_a_broken_template_are_logged_and_skipped()
    {
        // Puts a null at index 0 and a record without an id at index 1, ahead of the real first
        // story, and another null after it. The indexes return in the expected messages as
        // Stories[0] and Stories[1]. The searched text spans lines joined by a bare line feed, so
        // content saved with other line ends fails in Edit.
        Edit(GameData, "\"Stories\": [\n    {\n      \"$ref\": \"8\"\n    },", "\"Stories\": [\n    null,\n    {\n      \"$type\": \"MZ.Corvane.Data.Models.StoryEntity, MZ.Corvane.Data\", \"Order\": 0\n    },\n    {\n      \"$ref\": \"8\"\n    },\n    null,");
        Edit(English, "\"Evidence: {0} / {1}\"", "\"Evidence: {0} / {7}\"");
        Edit(GameData, "\"BackgroundScreen\": \"Art.0004\"", "\"BackgroundScreen\": \"Nowhere.0001\"");
        using var run = new SceneRun(_content);
        run.Frames(40);

        var cards = run.Find(Cards).Children;
        Assert.Equal(["Still Life at Varden", "The Witch of Harwen", "Unwritten Cases"], cards.Select(card => card.Find("Title")!.GetComponent<Text>()!.Value));
        Assert.All(cards, card => Assert.NotNull(card.Find("Details/Start")));
        // The template asks for argument 7, which the launcher does not supply, so the card shows
        // the raw template instead of losing its text.
        Assert.Equal("Evidence: {0} / {7}", cards[0].Find("Clues")!.GetComponent<Text>()!.Value);
        var errors = string.Join("\n", run.Errors().Select(entry => entry.Message));
        Assert.Contains("Json/CorvaneGameData.json: Stories[0]: a null entry, skipped", errors);
        Assert.Contains("Json/CorvaneGameData.json: Stories[1]: a StoryEntity without an id, skipped", errors);
        Assert.Contains("'stories.clues.found_amount'", errors);
        Assert.Contains("names the background screen 'Nowhere.0001', which Json/CorvaneGameData.json does not hold", errors);
    }

    [Fact]
    public void A_story_whose_scene_the_game_lacks_shows_an_error_and_stays_in_the_launcher()
    {
        Edit(GameData, "\"CustomScene\": \"HarwenScene\"", "\"CustomScene\": \"Nowhere\"");
        using var run = new SceneRun(_content);
        run.Frames(40);
        var card = run.Find(Cards).Children[1];
        run.Tap(card.Find("SelectArea")!);
        run.Frames(40);

        run.Tap(card.Find("Details/Start")!);
        run.Frames(120);

        Assert.Equal(SceneConstants.LaunchScene, run.Scene.Name);
        // If the description object is not found, all texts of the card are joined instead, so a
        // failing assertion prints what the card did show.
        Assert.Contains("scene 'Nowhere' is missing", card.Find("Details/Description")?.GetComponent<Text>()?.Value ?? DescriptionOf(card));
        Assert.Contains(run.Logger.OfLevel(LogLevel.Error), entry => entry.Message.Contains("story.pellory.harwen") && entry.Message.Contains("Nowhere"));
        Assert.False(run.Find("Canvas/Curtain").ActiveSelf);
    }

    private static string DescriptionOf(Pellorium.Engine.Objects.GameObject card) =>
        string.Join(" | ", card.GetComponentsInChildren<Text>(includeInactive: true).Select(text => text.Value));

    private void Edit(string relative, string find, string replace)
    {
        var path = Path.Combine(_content, relative);
        var text = File.ReadAllText(path);
        // Without this check, a changed content file would leave the replacement without effect
        // and the test would run on undamaged content.
        Assert.Contains(find, text);
        File.WriteAllText(path, text.Replace(find, replace, StringComparison.Ordinal));
    }
}
