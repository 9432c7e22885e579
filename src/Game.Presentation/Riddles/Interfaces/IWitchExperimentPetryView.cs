namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One possible result in the experiment's dish, with the recipe it stands for.</summary>
public interface IWitchExperimentPetryView
{
    /// <summary>The ingredient clue ids of the recipe.</summary>
    IReadOnlyList<string> Clues { get; }

    /// <summary>Showing this result solves the riddle.</summary>
    bool IsRight { get; }

    /// <summary>The ingredients must have been added in the order of <see cref="Clues"/>.</summary>
    bool WithOrder { get; }

    /// <summary>Shown when no recipe matches and no permanganate was added.</summary>
    bool IsDefault { get; }

    /// <summary>Shown when no recipe matches and permanganate was added.</summary>
    bool IsDefaultWithPermanganate { get; }

    /// <summary>Shows the result (growing in as the dish's first, at full size after that) or hides it; a call
    /// that does not change the state does nothing.</summary>
    void SetActive(bool status, bool notFirst);
}
