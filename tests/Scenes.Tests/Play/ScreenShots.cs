namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Asks the recorded script for a screenshot each time the walk stands on a screen (or a state of it) it has
/// not shown yet.</summary>
internal sealed class ScreenShots(ScriptRecorder? recorder, int half)
{
    private readonly HashSet<string> _shown = new(StringComparer.Ordinal);

    public void After(LiveGame game)
    {
        if (recorder != null && game.Screen is { } screen && _shown.Add(screen.Id + "|" + game.ScreenStateId))
        {
            recorder.Screenshot($"{game.StoryName}/{half}-{_shown.Count:D2}-{screen.Id}.png");
        }
    }
}
