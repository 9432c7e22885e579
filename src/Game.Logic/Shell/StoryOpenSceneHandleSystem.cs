using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Shell;

/// <summary>Starts a short story opened from the launcher at its start location, one frame after the scene
/// started.</summary>
internal sealed class StoryOpenSceneHandleSystem : ISessionStartHandler, IDisposable
{
    private readonly IPlayerData _playerData;
    private readonly IStartGameSystem _startGameSystem;
    private readonly IGameDataRepository _gameDataRepository;
    private readonly FrameProvider _frameProvider;
    private IDisposable? _pending;

    public StoryOpenSceneHandleSystem(
        IPlayerData playerData,
        IStartGameSystem startGameSystem,
        IGameDataRepository gameDataRepository,
        FrameProvider frameProvider)
    {
        _playerData = playerData;
        _startGameSystem = startGameSystem;
        _gameDataRepository = gameDataRepository;
        _frameProvider = frameProvider;
    }

    public void HandleSessionStart(int sessionNumber)
    {
        // A frame subscription dies with the scene, so a start that was still waiting never reaches a later scene.
        _pending?.Dispose();
        _pending = Observable.TimerFrame(1, _frameProvider).Subscribe(_ => StartShortStory());
    }

    public void Dispose() => _pending?.Dispose();

    private void StartShortStory()
    {
        if (_playerData.OpenedStory is not { ShortStory: true } story)
        {
            return;
        }

        var location = _gameDataRepository.GetGameData().Locations
            .FirstOrDefault(candidate => candidate.StartLocation && candidate.Story?.Id == story.Id);
        if (location?.Name is { } name)
        {
            _startGameSystem.StartGame(name, null);
        }
    }
}
