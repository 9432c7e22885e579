/*
 * Holds one hint record for filling, while readers see it through IHintEntity. Its conditions are
 * kept as lists of screen, location and clue ids that start empty. This class only stores them and
 * evaluates nothing.
 */
namespace MZ.Corvane.Data.Models;

public sealed class HintEntity : IHintEntity
{
    public string Id { get; set; } = "";

    public string? TextKey { get; set; }

    public string? Screen { get; set; }

    public List<string> MandatoryScreens { get; } = new();
    /// <summary>
    /// The same list seen without its mutators, not a copy; the other lists here work alike.
    /// </summary>
    IReadOnlyList<string> IHintEntity.MandatoryScreens => MandatoryScreens;

    public List<string> ExcludeScreens { get; } = new();
    IReadOnlyList<string> IHintEntity.ExcludeScreens => ExcludeScreens;

    public List<string> Locations { get; } = new();
    IReadOnlyList<string> IHintEntity.Locations => Locations;

    /// <summary>
    /// Independent of the Locations list; neither is filled from the other.
    /// </summary>
    public string? Location { get; set; }

    public int Priority { get; set; }

    public List<string> NeededClues { get; } = new();
    IReadOnlyList<string> IHintEntity.NeededClues => NeededClues;

    public List<string> ExcludeClues { get; } = new();
    IReadOnlyList<string> IHintEntity.ExcludeClues => ExcludeClues;

    /// <summary>
    /// Stored separately from ExcludeClues, so an id in one list is not implied in the other.
    /// </summary>
    public List<string> ExcludeAllClues { get; } = new();
    IReadOnlyList<string> IHintEntity.ExcludeAllClues => ExcludeAllClues;

    public string? RequireOpenedRiddle { get; set; }

    /// <summary>
    /// Zero unless set, as is Priority.
    /// </summary>
    public int Price { get; set; }

    public bool Repeat { get; set; }

    public bool IgnoreCompletedRiddleBlock { get; set; }

    public bool Photo { get; set; }

    public IStoryEntity? Story { get; set; }
}
