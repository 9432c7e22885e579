using MZ.Corvane.Data.Models;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Every riddle player, and the open layout of a riddle as its window holds it.</summary>
internal static class RiddlePlayers
{
    // Each kind of riddle adds its player here; the first that plays a riddle is used.
    public static IReadOnlyList<IRiddlePlayer> All { get; } =
    [
        new ComputerRiddlePlayer(),
        new DeviceRiddlePlayer(),
        new CodeRiddlePlayer(),
        new SwitchRiddlePlayer(),
        new DragRiddlePlayer(),
        new MechanicalRiddlePlayer(),
        new DialRiddlePlayer(),
        new PatternRiddlePlayer(),
        new TileRiddlePlayer(),
        new SwitchBoxRiddlePlayer(),
        new CrosswordRiddlePlayer(),
        new BagRiddlePlayer(),
        new LockPlugRiddlePlayer(),
        new MemoryRiddlePlayer(),
        new CompareImageRiddlePlayer(),
        new ExperimentRiddlePlayer(),
    ];

    /// <summary>The player for the riddle, or null when no player knows its kind yet.</summary>
    public static IRiddlePlayer? For(IRiddleEntity riddle) => All.FirstOrDefault(player => player.Plays(riddle));

    /// <summary>The riddle's layout in the open window. A close-on-complete riddle that its opening solved (the
    /// crossword) has no layout left: an empty stand-in then, which its player leaves alone.</summary>
    public static GameObject OpenLayout(SceneRun run, IRiddleEntity riddle) =>
        run.Find("Canvas/RiddleWindow").Children.SingleOrDefault(child => child.Name == riddle.Prefab && !child.IsDestroyed)
            ?? (riddle.CloseOnComplete && run.IsSolved(riddle.Id)
                ? new GameObject(riddle.Prefab ?? riddle.Id)
                : throw new InvalidOperationException(riddle.Id + " is not open in the riddle window"));
}
