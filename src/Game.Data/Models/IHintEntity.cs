/*
 * Gives readers a hint's text key, price, priority and the conditions on screens, locations, clues
 * and riddles, all as data to be evaluated elsewhere.
 */
namespace MZ.Corvane.Data.Models;

/// <summary>A paid hint.</summary>
public interface IHintEntity : IIdHolder
{
    string? TextKey { get; }

    string? Screen { get; }

    IReadOnlyList<string> MandatoryScreens { get; }

    IReadOnlyList<string> ExcludeScreens { get; }

    IReadOnlyList<string> Locations { get; }

    /// <summary>
    /// A single optional value beside the Locations list; a reader has to consider both.
    /// </summary>
    string? Location { get; }

    int Priority { get; }

    IReadOnlyList<string> NeededClues { get; }

    IReadOnlyList<string> ExcludeClues { get; }

    IReadOnlyList<string> ExcludeAllClues { get; }

    string? RequireOpenedRiddle { get; }

    int Price { get; }

    bool Repeat { get; }

    bool IgnoreCompletedRiddleBlock { get; }

    bool Photo { get; }

    IStoryEntity? Story { get; }
}
