using Pellorium.Engine.Diagnostics;
using Pellorium.Startup;

namespace Pellorium.Game;

public sealed partial class GameApp
{
    private const int ExitBadArguments = 2;

    /// <summary>0, or the code the process should end with after the window closed: a game that could not start
    /// showed its error screen and still ends as a failure (2 when --scene named no scene, 1 otherwise).</summary>
    public int ExitCode { get; private set; }

    private void CheckStartScene(string scene, IReadOnlyList<string> buildList)
    {
        // A scene outside the build list may still be a layout of its own (the widget gallery); only a name with
        // neither is the command line's mistake.
        if (!File.Exists(Path.Combine(_contentDirectory, "Scenes", scene + ".yaml")))
        {
            throw new UnknownSceneException(
                $"Unknown scene '{scene}' (see --scene): there is no Scenes/{scene}.yaml in the content folder; the scenes are {string.Join(", ", buildList.Where(name => name != scene))}");
        }
    }

    private void RememberWindow()
    {
        if (!_rememberWindow || _runtime is null || _window is null)
        {
            return;
        }

        try
        {
            WindowSettings.Write(_runtime.KeyValueStore, _window.Placement);
            _runtime.KeyValueStore.Save();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Warning(LogTag, $"The window's size could not be remembered: {exception.Message}");
        }
    }
}
