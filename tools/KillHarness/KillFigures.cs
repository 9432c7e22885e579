namespace Pellorium.KillHarness;

/// <summary>The outcome of a kill run. A lost save is a store that, after a kill, holds a state older than one
/// already seen complete on the disk before that kill.</summary>
public sealed record KillFigures(int Kills, int CorruptStores, int LostSaves, int SavesSeen, IReadOnlyList<string> Findings)
{
    public override string ToString() =>
        $"{Kills} kills: {CorruptStores} corrupt stores, {LostSaves} lost saves; {SavesSeen} saves seen on the disk";
}
