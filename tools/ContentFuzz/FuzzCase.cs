namespace Pellorium.ContentFuzz;

/// <summary>One case: which file (or reply) was damaged, how, and what the game did.</summary>
internal sealed record FuzzCase(int Number, string File, string Mutation, FuzzOutcome Outcome, string Detail)
{
    public bool IsFinding => Outcome is FuzzOutcome.Crashed or FuzzOutcome.Hung or FuzzOutcome.RanAwayWithMemory or FuzzOutcome.Unnamed or FuzzOutcome.SaveOverwritten;

    public override string ToString() => $"case {Number}: {File} ({Mutation}) -> {Outcome}{(Detail.Length > 0 ? ": " + Detail : "")}";
}
