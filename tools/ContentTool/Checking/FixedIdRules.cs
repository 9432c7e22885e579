/*
 * Checks the content set against ids and values that must be present for the two fixed stories.
 * Check finds both stories, puts an empty one in place of any that is missing, and then tests
 * scenes, starting locations, screens, clues, suspects and purchase offers. The helpers Story,
 * StartLocation and Clue each test one record or its absence and add to the shared report. Nothing
 * stops at the first problem, so one run lists them all.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>The ids, names and flags that the game code fixes and that a story scene needs in order to start and play.</summary>
internal static class FixedIdRules
{
    public static void Check(ContentSet set, CheckReport report)
    {
        var varden = set.Stories.FirstOrDefault(s => s.Story.Id == StoryConstants.VardenStory);
        var harwen = set.Stories.FirstOrDefault(s => s.Story.Id == StoryConstants.HarwenStory);
        // Stands as the file for problems that belong to no story file: a missing story or a
        // missing purchase offer.
        const string Manifest = "content-src/content.yaml";
        // A missing story is reported once, and then stands as an empty story so that everything it must hold is
        // listed as well.
        if (varden is null)
        {
            report.Add(Manifest, StoryConstants.VardenStory, "story is missing");
            varden = new StorySource(Manifest, new StoryEntity { Id = StoryConstants.VardenStory });
        }

        if (harwen is null)
        {
            report.Add(Manifest, StoryConstants.HarwenStory, "story is missing");
            harwen = new StorySource(Manifest, new StoryEntity { Id = StoryConstants.HarwenStory });
        }

        // Only the first story may leave CustomScene empty; the same empty value in the second
        // story is reported. The last argument is just the wording for the message.
        Story(varden, report, scene => string.IsNullOrEmpty(scene) || scene == SceneConstants.VardenScene, "empty or \"GameScene\"");
        Story(harwen, report, scene => scene == SceneConstants.HarwenScene, "\"HarwenScene\"");

        StartLocation(varden, "Art", report);
        StartLocation(harwen, "Office", report);
        if (varden.Locations.All(l => l.Name != "Teachers"))
        {
            report.Add(varden.File, "Teachers", "the first story needs the location 'Teachers'");
        }

        // Takes the first screen over all stories in the order of set.Stories, so the order of the
        // stories matters as well as that of the screens. A set without screens gives null and is
        // reported as "(none)".
        var first = set.Stories.SelectMany(s => s.Screens).FirstOrDefault();
        if (first?.Id != "Art.0004")
        {
            report.Add(varden.File, first?.Id ?? "(none)", "the first screen of the game data must be 'Art.0004'");
        }

        foreach (var id in new[] { "Art.0004", "Art.0005", "Teachers.0011", "Teachers.0003" })
        {
            if (varden.Screens.All(s => s.Id != id))
            {
                report.Add(varden.File, id, "the first story needs this screen");
            }
        }

        // A missing screen is passed over here because the loop above has already reported it.
        var finish = varden.Screens.FirstOrDefault(s => s.Id == "Teachers.0003");
        if (finish is not null && finish.AdditionalStates.All(s => s.Path != "Teachers.0003_3"))
        {
            report.Add(varden.File, "Teachers.0003", "needs the finish state with Path 'Teachers.0003_3'");
        }

        Clue(varden, "clue.art.pass", c => c.IsItem && !c.IsFake, "an item (IsItem, not IsFake)", report);
        Clue(varden, "clue.alex.opened", _ => true, "present", report);
        Clue(varden, "clue.common.coroner.opened", _ => true, "present", report);
        Clue(varden, "clue.alex.sticker", c => c.IsItem && c.Description, "an item with Description", report, optional: true);
        // The numbers run from 1 to 24 without padding, from clue.photo.1 to clue.photo.24, and
        // each absent or unfit one is reported by itself.
        for (var i = 1; i <= 24; i++)
        {
            Clue(varden, $"clue.photo.{i}", c => c.IsPhoto && !c.IsFake, "a photo fragment (IsPhoto, not IsFake)", report);
        }

        // The clue must also be used: at least one location of the first story has to list it in
        // NeededClueIds.
        if (!varden.Locations.Any(l => l.NeededClueIds.Contains("clue.alex.opened")))
        {
            report.Add(varden.File, "clue.alex.opened", "no first-story location opens with this clue");
        }

        // Any story may hold this clue, so all are searched, but its absence is reported against
        // the second story's file.
        if (set.Stories.SelectMany(s => s.Clues).All(c => c.Id != "item.fake.office.picture_key"))
        {
            report.Add(harwen.File, "item.fake.office.picture_key", "save migration needs this clue in the game data");
        }

        foreach (var story in new[] { varden, harwen })
        {
            Clue(story, "clue.common.criminal.found", c => c.MaxAmount == 1, "present with MaxAmount 1", report);
            // The full picture is required only in a story that has the cut one; a story with
            // neither passes.
            if (story.Clues.Any(c => c.Id == "clue.teacher.picture.cutted"))
            {
                Clue(story, "clue.teacher.picture.cutted.full", _ => true, "present with the cut picture", report);
            }
        }

        // The avatar row has four slots; the motive totals count every story's suspects, so only the second story
        // may give motives or the accusation of the second story can never open.
        foreach (var suspect in varden.Suspects)
        {
            if (suspect.PhotoClues.Count != 4)
            {
                report.Add(varden.File, suspect.Id, $"a first-story suspect needs exactly 4 PhotoClues, not {suspect.PhotoClues.Count}");
            }

            if (suspect.Motives.Count > 0)
            {
                report.Add(varden.File, suspect.Id, "motives belong only to second-story suspects");
            }
        }

        foreach (var type in new[] { PurchaseType.Ad, PurchaseType.IncomingCallAd })
        {
            // Offers belong to the whole set, so one of each type is enough for both stories.
            if (set.Purchases.All(p => p.Type != type))
            {
                report.Add(Manifest, type.ToString(), $"an offer of Type {(int)type} is missing");
            }
        }
    }

    /// <summary>
    /// The caller supplies the scene rule because the stories differ in it, while the tests on
    /// prefix, order and background are the same for both.
    /// </summary>
    private static void Story(StorySource story, CheckReport report, Func<string?, bool> sceneOk, string scene)
    {
        var record = story.Story;
        if (!sceneOk(record.CustomScene))
        {
            report.Add(story.File, record.Id, $"CustomScene must be {scene}");
        }

        if (string.IsNullOrEmpty(record.ResourcesPrefix) || record.ResourcesPrefix.Contains('/', StringComparison.Ordinal))
        {
            report.Add(story.File, record.Id, "ResourcesPrefix must be set and hold no '/'");
        }

        // An Order of 0 counts as not set, so a story cannot use 0 as its real position.
        if (string.IsNullOrEmpty(record.BackgroundScreen) || record.Order == 0)
        {
            report.Add(story.File, record.Id, "Order and BackgroundScreen must be set");
        }
    }

    private static void StartLocation(StorySource story, string name, CheckReport report)
    {
        var location = story.Locations.FirstOrDefault(l => l.Name == name);
        if (location is null)
        {
            // Without the location there is nothing more to test, so this is the only problem
            // given for it.
            report.Add(story.File, name, "this story's starting location is missing");
        }
        else if (location.NeededClueIds.Count > 0 || story.Screens.All(s => s.Location != name))
        {
            // Either fault gives this same message: a location that asks for clues, or one that no
            // screen names as its Location.
            report.Add(story.File, name, "the starting location needs empty NeededClueIds and at least one screen");
        }
    }

    /// <summary>
    /// Looks only at the first clue with the id, so the rule is not tried on later duplicates.
    /// </summary>
    private static void Clue(StorySource story, string id, Func<ClueEntity, bool> rule, string expected, CheckReport report, bool optional = false)
    {
        var clue = story.Clues.FirstOrDefault(c => c.Id == id);
        // An optional clue may be absent, but once present it must still meet the rule. For
        // clue.alex.sticker, no entry passes, while an entry with Description false is reported.
        if (clue is null ? !optional : !rule(clue))
        {
            report.Add(story.File, id, $"the code needs this clue {expected} in story '{story.Story.Id}'");
        }
    }
}
