/*
 * Would set the player's money to 3000, but IsActive is false, so PostLoadMigrationSystem drops it
 * before comparing its step.
 */
using MZ.Corvane.Data.Player;

namespace MZ.Corvane.Logic.Core.Save.Migrations;

/// <summary>A tester's purse, never applied.</summary>
internal sealed class TestMoneyPostLoadMigration : IPostLoadMigration
{
    private readonly IPlayerData _playerData;

    public TestMoneyPostLoadMigration(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public int Step => 1;

    public bool IsActive => false;

    public void Apply() => _playerData.Money = 3000;
}
