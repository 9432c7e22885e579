/*
 * A migration that only writes its name to a journal and, if told to, then throws. Tests read the
 * journal to see which migrations ran and in what order.
 */
using MZ.Corvane.Logic.Core.Save;

namespace MZ.Corvane.Logic.Tests.Save;

internal sealed class RecordingMigration : IPostLoadMigration
{
    private readonly List<string> _journal;

    public RecordingMigration(int step, List<string> journal, bool isActive = true, bool fails = false, string? name = null)
    {
        Step = step;
        IsActive = isActive;
        Fails = fails;
        // Unnamed migrations of the same step share a name, such as "migration 3"; pass names to
        // tell ties apart.
        Name = name ?? "migration " + step;
        _journal = journal;
    }

    public int Step { get; }

    public bool IsActive { get; }

    public bool Fails { get; }

    public string Name { get; }

    public void Apply()
    {
        _journal.Add(Name);
        if (Fails)
        {
            throw new InvalidOperationException(Name + " failed");
        }
    }
}
