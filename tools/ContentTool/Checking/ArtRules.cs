/*
 * Checks the picture paths derived from story records against the art on disk. Check indexes the
 * SVG sources by resource path, then hands each expected path to Need, which reports a malformed
 * path, a missing source or an unrendered PNG. A second pass over the whole catalog compares each
 * SVG's hash with the build manifest, so stale art is reported even if no record uses it.
 */
using MZ.Corvane.Logic.Core.Assets;
using Pellorium.ContentTool.Building;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>Every picture the game will ask for has an SVG source and a rendered PNG that is up to date with it.</summary>
internal static class ArtRules
{
    public static void Check(ContentSet set, ContentLayout layout, CheckReport report)
    {
        var screenPaths = new ScreenSpritePathRepository();
        var paths = new ResourcePathService();
        // Resource paths must be unique, because ToDictionary throws on a repeated key.
        var catalog = ArtCatalog.Find(layout).ToDictionary(a => a.ResourcePath, StringComparer.Ordinal);
        var manifest = ArtBuilder.ReadManifest(layout);

        foreach (var story in set.Stories)
        {
            foreach (var screen in story.Screens)
            {
                Need(layout, catalog, report, story.File, screen.Id, screenPaths.GetSpritePath(screen), "screen picture");
                foreach (var state in screen.AdditionalStates)
                {
                    Need(layout, catalog, report, story.File, $"{screen.Id}_{state.Path}", screenPaths.GetSpritePath(screen.Location, state), "state picture");
                }
            }

            foreach (var clue in story.Clues.Where(c => !c.IsFake))
            {
                // The clue's own id is a key beside its alternatives: two alternatives mean three
                // icons, each reported under the clue's id.
                foreach (var key in clue.AlternativeItemAmountIcons.Prepend(clue.Id))
                {
                    Need(layout, catalog, report, story.File, clue.Id, paths.GetClueIconPath(key), "icon");
                }
            }

            foreach (var suspect in story.Suspects)
            {
                var folder = paths.GetSuspectAvatarPath(suspect.Id);
                Need(layout, catalog, report, story.File, suspect.Id, folder, "portrait");
            }

            foreach (var reward in story.Rewards)
            {
                Need(layout, catalog, report, story.File, reward.Id, paths.GetRewardIconPath(story.Story.ResourcesPrefix, reward.Id), "reward icon");
            }
        }

        foreach (var source in catalog.Values)
        {
            var relative = layout.Relative(source.SvgFile);
            // A source the manifest does not list counts as out of date, just like one edited
            // since its hash was recorded. The PNG itself is not looked at here.
            if (!manifest.TryGetValue(relative, out var hash) || hash != ArtCatalog.Hash(source.SvgFile))
            {
                report.Add(relative, source.ResourcePath, "the rendered picture is out of date: run the content tool's build");
            }
        }
    }

    private static void Need(ContentLayout layout, Dictionary<string, ArtSource> catalog, CheckReport report, string file, string id, string resourcePath, string what)
    {
        // This comes before the path is used to form file names: "a//b", "/a" and "a/../b" all
        // stop here with one problem.
        if (resourcePath.Split('/').Any(part => part is "" or "." or ".."))
        {
            report.Add(file, id, $"the {what} path '{resourcePath}' is not a plain relative path");
            return;
        }

        if (!catalog.TryGetValue(resourcePath, out var source))
        {
            report.Add(file, id, $"no {what}: {layout.Relative(layout.SvgFor(resourcePath))} is missing");
            return;
        }

        // One source can have several outputs, and each missing PNG is a problem of its own.
        foreach (var output in source.Outputs.Where(o => !File.Exists(layout.PngFor(o))))
        {
            report.Add(file, id, $"the {what} {output}.png has not been rendered");
        }
    }
}
