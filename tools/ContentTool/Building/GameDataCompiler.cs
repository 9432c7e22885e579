using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Settings;
using Pellorium.ContentTool.Sources;

namespace Pellorium.ContentTool.Building;

/// <summary>Puts the stories' records into one game-data root, story by story in manifest order, so that the first
/// story's records come first in every root list.</summary>
internal static class GameDataCompiler
{
    public static GameData Compile(ContentSet set)
    {
        var data = new GameData { GameSettings = new GameSettings(set.ScreenBackgroundPath) };
        foreach (var story in set.Stories)
        {
            data.Screens.AddRange(story.Screens);
            data.Clues.AddRange(story.Clues);
            data.Riddles.AddRange(story.Riddles);
            data.Reactions.AddRange(story.Reactions);
            data.Hints.AddRange(story.Hints);
            data.Rewards.AddRange(story.Rewards);
            data.Suspects.AddRange(story.Suspects);
            data.Locations.AddRange(story.Locations);
            data.CraftRules.AddRange(story.CraftRules);
            data.Stories.Add(story.Story);
        }

        data.Purchases.AddRange(set.Purchases);
        return data;
    }
}
