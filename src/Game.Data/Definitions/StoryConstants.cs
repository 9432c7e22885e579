/*
 * Names the story ids, so code that compares them shares one spelling.
 */
namespace MZ.Corvane.Data.Definitions;

public static class StoryConstants
{
    public const string VardenStory = "story.pellory.varden";
    public const string HarwenStory = "story.pellory.harwen";
    public const string ChatStory = "story.pellory.chat";
}
