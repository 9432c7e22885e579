namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Asks the recorded script for a screenshot each time the walk stands on a screen it has not shown yet.</summary>
internal sealed class ScreenShots(ScriptRecorder? recorder, string storyId, int half)
{
    private readonly HashSet<string> _shown = new(StringComparer.Ordinal);

    public void After(LiveGame game)
    {
        if (recorder != null && game.Screen is { } screen && game.Run.Resolve<Logic.Core.Containers.IOpenedScreenContainer>() is { } opened
            && _shown.Add(screen.Id + "|" + opened.CurrentScreenStateId))
        {
            recorder.Screenshot($"{storyId[(storyId.LastIndexOf('.') + 1)..]}/{half}-{_shown.Count:D2}-{screen.Id}.png");
        }
    }
}
