namespace MZ.Triggers;

/// <summary>One firing of a named trigger. Handlers each receive their own copy of <see cref="CustomIds"/>, so one
/// handler that edits the array cannot change what the next one sees, nor the caller's array.</summary>
public readonly record struct TriggerModel(string? TriggerId, int Amount, string[]? CustomIds)
{
    internal TriggerModel WithOwnIds() => this with { CustomIds = CustomIds is null ? null : (string[])CustomIds.Clone() };
}
