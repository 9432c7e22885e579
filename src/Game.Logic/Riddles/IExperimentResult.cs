namespace MZ.Corvane.Logic.Riddles;

/// <summary>One possible result of the experiment's dish: the recipe it stands for and when it is the fallback.</summary>
public interface IExperimentResult
{
    /// <summary>The ingredient clue ids of the recipe.</summary>
    IReadOnlyList<string> Clues { get; }

    /// <summary>The ingredients must have been added in the order of <see cref="Clues"/>.</summary>
    bool WithOrder { get; }

    /// <summary>Shown when no recipe matches and no permanganate was added.</summary>
    bool IsDefault { get; }

    /// <summary>Shown when no recipe matches and permanganate was added.</summary>
    bool IsDefaultWithPermanganate { get; }
}
