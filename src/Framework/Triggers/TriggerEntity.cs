/*
 * Holds a trigger record's id, which is empty until set.
 */
namespace MZ.Triggers;

public sealed class TriggerEntity : ITriggerEntity
{
    public string Id { get; set; } = string.Empty;
}
