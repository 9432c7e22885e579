using MZ.Corvane.Logic.Exploration;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Checking;

/// <summary>
/// The finish picture stops the reaction system while its final reaction is open, so pointer releases no longer
/// close it and only the text panel's close button does: a story with the finish state needs that reaction, with a
/// text (the panel with the button shows only for a text), and every reaction panel of its scene needs its close
/// button. Without them the player is held on the finish picture and never reaches the suspects.
/// </summary>
internal static class FinishReactionRules
{
    public const string FinishReactionId = "reaction.teachers.68";

    public static void Check(ContentSet set, ContentLayout layout, CheckReport report)
    {
        var flattener = new LayoutFlattener(layout.OutputRoot);
        foreach (var story in set.Stories.Where(HasFinishState))
        {
            var reaction = story.Reactions.FirstOrDefault(r => r.Id == FinishReactionId)
                ?? story.Screens.SelectMany(screen => screen.Reactions ?? []).FirstOrDefault(r => r.Id == FinishReactionId);
            if (reaction == null)
            {
                report.Add(story.File, FinishReactionId, "the story has the finish picture but not its final reaction, so the picture never leads to the suspects");
            }
            else if (string.IsNullOrEmpty(reaction.TextKey))
            {
                report.Add(story.File, FinishReactionId, "the finish picture's final reaction has no text, so no panel with a close button shows and nothing can close it");
            }

            var scene = "Scenes/" + (string.IsNullOrEmpty(story.Story.CustomScene) ? "GameScene" : story.Story.CustomScene);
            List<LayoutComponent> components;
            try
            {
                components = flattener.Read(scene);
            }
            catch (InvalidDataException exception)
            {
                report.Notes.Add($"{scene}: {exception.Message}; the final reaction's close button was not checked");
                continue;
            }

            var panels = components.Where(c => c.Name == "ReactionView").ToArray();
            if (panels.Length == 0)
            {
                report.Add(layout.Relative(flattener.FileOf(scene)), FinishReactionId, "the scene has no reaction panel to show the finish picture's final reaction");
            }

            foreach (var panel in panels.Where(p => string.IsNullOrEmpty(p.Field("closeButton"))))
            {
                report.Add(layout.Relative(flattener.FileOf(scene)), FinishReactionId, $"the reaction panel at '{panel.ObjectPath}' has no close button, the only way to close the finish picture's final reaction");
            }
        }
    }

    private static bool HasFinishState(StorySource story) =>
        story.Screens.Any(screen => (screen.AdditionalStates ?? []).Any(state => screen.Id + "_" + state.Path == ScreenAdditionalStateService.FinishStateId));
}
