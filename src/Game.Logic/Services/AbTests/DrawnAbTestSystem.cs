using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Diagnostics;
using MZ.Randomness;

namespace MZ.Corvane.Logic.Services.AbTests;

/// <summary>
/// A test that draws group 1 or 2 uniformly, stores it unless a group is already stored, and reports the drawn group
/// as a user property. It draws on a fresh install, and also at the first start of a scene that binds it while its key
/// is absent: the game starts in the launcher, which binds no test, so a draw on the install alone would never happen.
/// On a start that finds the key stored it reports the stored group.
/// </summary>
internal abstract class DrawnAbTestSystem<T> : IAbTestSystem<T>, ISessionStartHandler
    where T : struct, Enum
{
    private readonly string _key;
    private readonly string _userProperty;
    private readonly IPlayerData _playerData;
    private readonly IAnalyticsSystem _analyticsSystem;
    private readonly IRandomService _randomService;
    private readonly IMzLogger _logger;
    private readonly ISaveStream _saveStream;
    private bool _drawnThisScene;

    protected DrawnAbTestSystem(
        string key,
        string userProperty,
        IPlayerData playerData,
        IAnalyticsSystem analyticsSystem,
        IRandomService randomService,
        IMzLogger logger,
        ISaveStream saveStream)
    {
        _key = key;
        _userProperty = userProperty;
        _playerData = playerData;
        _analyticsSystem = analyticsSystem;
        _randomService = randomService;
        _logger = logger;
        _saveStream = saveStream;
    }

    public void OnInstall(IPlayerData playerData) => Draw(playerData);

    public void HandleSessionStart(int sessionNumber)
    {
        if (_drawnThisScene)
        {
            return;
        }

        if (!_playerData.AbGroup.TryGetValue(_key, out var stored))
        {
            // A later scene of the run may not save on its own; the group must not be drawn twice.
            Draw(_playerData);
            _saveStream.OnNext();
            return;
        }

        var name = ((T)Enum.ToObject(typeof(T), stored)).ToString();
        _analyticsSystem.SetUserProperty(_userProperty, name);
        _logger.Info($"[AB] {_key} - {name} (stored)");
    }

    public string GetTestKey() => _key;

    private void Draw(IPlayerData playerData)
    {
        _drawnThisScene = true;
        var value = _randomService.Range(1, 3);
        var group = (T)Enum.ToObject(typeof(T), value);
        playerData.AbGroup.TryAdd(_key, value);
        var name = group.ToString();
        _analyticsSystem.SetUserProperty(_userProperty, name);
        _logger.Info($"[AB] {_key} - {name}");
    }

    public T GetGroup() =>
        _playerData.AbGroup.TryGetValue(_key, out var value) ? (T)Enum.ToObject(typeof(T), value) : default;
}
