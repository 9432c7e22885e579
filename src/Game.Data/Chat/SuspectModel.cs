/*
 * Holds one suspect of a chat story in memory.
 */
namespace MZ.Corvane.Data.Chat;

public sealed class SuspectModel : ISuspectModel
{
    public Guid Guid { get; set; }

    public string? Name { get; set; }

    public string? Relationship { get; set; }

    /// <summary>
    /// Starts at -1, so an unset age differs from 0.
    /// </summary>
    public int Age { get; set; } = -1;

    public string? HairColor { get; set; }

    public string? Sex { get; set; }
}
