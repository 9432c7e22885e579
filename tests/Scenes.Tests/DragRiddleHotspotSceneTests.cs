using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Scenes.Tests.Play;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Each drag riddle opened from its hotspot on its own screen, with the clues it needs held, and solved
/// there by its player.</summary>
public sealed class DragRiddleHotspotSceneTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-drag-hotspots-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData("riddle.bag", StoryConstants.VardenStory, "Art.0008", "clue.art.bag_open", "riddle.mabel.bag")]
    [InlineData("riddle.witch.puzzle", StoryConstants.HarwenStory, "WitchOutside.0002", null, null)]
    [InlineData("riddle.woods.barcode_puzzle", StoryConstants.HarwenStory, "Woods.0004", "clue.woods.tea_label", null)]
    [InlineData("riddle.youngs.breakinglock", StoryConstants.HarwenStory, "Youngs.0003", null, null)]
    public void A_drag_riddle_opens_from_its_screen_and_is_solved_there(string riddleId, string story, string screenId, string? needed, string? solvedBefore) =>
        RiddleHotspotVisit.OpenAndSolve(_data, riddleId, story, screenId, needed, solvedBefore);
}
