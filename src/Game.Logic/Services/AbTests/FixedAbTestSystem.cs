using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Services.AbTests;

/// <summary>A test whose question is settled: it draws nothing and always answers one group, whatever is stored.</summary>
internal abstract class FixedAbTestSystem<T> : IAbTestSystem<T>
    where T : struct, Enum
{
    private readonly string _key;
    private readonly T _group;

    protected FixedAbTestSystem(string key, T group)
    {
        _key = key;
        _group = group;
    }

    public void OnInstall(IPlayerData playerData)
    {
    }

    public string GetTestKey() => _key;

    public T GetGroup() => _group;
}
