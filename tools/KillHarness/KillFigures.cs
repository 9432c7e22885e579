namespace Pellorium.KillHarness;

/// <summary>The outcome of a kill run. A lost save is a kill after which the disk does not hold a state the game had
/// requested to save more than 30 frames before it; <see cref="KillsChecked"/> counts the kills that came late enough
/// after such a request to be judged. <see cref="Finds"/> and <see cref="Answers"/> add up the clues and solved riddles
/// each data folder's store held when the run left it.</summary>
public sealed record KillFigures(int Kills, int CorruptStores, int LostSaves, int KillsChecked, int SavesSeen, IReadOnlyList<string> Findings)
{
    public int Folders { get; init; } = 1;

    public int Finds { get; init; }

    public int Answers { get; init; }

    public override string ToString() =>
        $"{Kills} kills: {CorruptStores} corrupt stores, {LostSaves} lost saves beyond the last {SaveLog.SaveDelayFrames} frames " +
        $"({KillsChecked} kills came after a save request old enough to judge); {SavesSeen} saves seen on the disk; " +
        $"{Folders} data folders, left holding {Finds} clues and {Answers} solved riddles";
}
