using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Scenes.Tests.Play;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Each dial and pattern riddle opened from its hotspot on its own screen, with the clues it needs held, and
/// solved there by its player.</summary>
public sealed class DialRiddleHotspotSceneTests : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-dial-hotspots-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData("riddle.woods.cryptex", StoryConstants.HarwenStory, "Woods.0005", null, null)]
    [InlineData("riddle.youngs.clock", StoryConstants.HarwenStory, "Youngs.0001", "clue.youngs.bar_tab", null)]
    [InlineData("riddle.studio.circles", StoryConstants.HarwenStory, "Studio.0002", null, null)]
    [InlineData("riddle.phone", StoryConstants.VardenStory, "Art.0006", "clue.art.drawer_open", "riddle.artteacher.elecpassword")]
    [InlineData("riddle.director.alex_phone", StoryConstants.VardenStory, "Director.0003", null, null)]
    public void A_dial_or_pattern_riddle_opens_from_its_screen_and_is_solved_there(string riddleId, string story, string screenId, string? needed, string? solvedBefore) =>
        RiddleHotspotVisit.OpenAndSolve(_data, riddleId, story, screenId, needed, solvedBefore);
}
