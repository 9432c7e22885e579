using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Randomness;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Services.AbTests;

/// <summary>A test that draws group 1 or 2 uniformly on a fresh install, stores it unless a group is already
/// stored, and reports the drawn group as a user property.</summary>
internal abstract class DrawnAbTestSystem<T> : IAbTestSystem<T>
    where T : struct, Enum
{
    private readonly string _key;
    private readonly string _userProperty;
    private readonly IPlayerData _playerData;
    private readonly IAnalyticsSystem _analyticsSystem;
    private readonly IRandomService _randomService;
    private readonly IMzLogger _logger;

    protected DrawnAbTestSystem(
        string key,
        string userProperty,
        IPlayerData playerData,
        IAnalyticsSystem analyticsSystem,
        IRandomService randomService,
        IMzLogger logger)
    {
        _key = key;
        _userProperty = userProperty;
        _playerData = playerData;
        _analyticsSystem = analyticsSystem;
        _randomService = randomService;
        _logger = logger;
    }

    public virtual void OnInstall(IPlayerData playerData)
    {
        var value = _randomService.Range(1, 3);
        var group = (T)Enum.ToObject(typeof(T), value);
        playerData.AbGroup.TryAdd(_key, value);
        var name = group.ToString();
        _analyticsSystem.SetUserProperty(_userProperty, name);
        _logger.Info($"[AB] {_key} - {name}");
    }

    public string GetTestKey() => _key;

    public T GetGroup() =>
        _playerData.AbGroup.TryGetValue(_key, out var value) ? (T)Enum.ToObject(typeof(T), value) : default;
}
