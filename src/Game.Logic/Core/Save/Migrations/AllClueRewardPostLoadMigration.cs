using MZ.Corvane.Logic.Progress.Interfaces;

namespace MZ.Corvane.Logic.Core.Save.Migrations;

/// <summary>Saves that collected every evidence clue before the all-evidence rewards existed get them.</summary>
internal sealed class AllClueRewardPostLoadMigration : IPostLoadMigration
{
    private readonly IClueRewardSystem _clueRewardSystem;

    public AllClueRewardPostLoadMigration(IClueRewardSystem clueRewardSystem) => _clueRewardSystem = clueRewardSystem;

    public int Step => 3;

    public bool IsActive => true;

    public void Apply() => _clueRewardSystem.UpdateAllCluesRewards();
}
