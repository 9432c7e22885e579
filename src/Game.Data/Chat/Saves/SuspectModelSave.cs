/*
 * Stores a suspect's fields; the id is what a story's SelectedSuspect refers to.
 */
namespace MZ.Corvane.Data.Chat.Saves;

public sealed class SuspectModelSave
{
    public Guid Guid { get; set; }

    public string? Name { get; set; }

    public string? Relationship { get; set; }

    public int Age { get; set; }

    public string? HairColor { get; set; }

    public string? Sex { get; set; }
}
