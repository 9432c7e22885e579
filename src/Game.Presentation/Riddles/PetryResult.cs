using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>A result view of the dish as the dish's rule reads it.</summary>
internal sealed record PetryResult(IWitchExperimentPetryView View) : IExperimentResult
{
    public IReadOnlyList<string> Clues => View.Clues;

    public bool WithOrder => View.WithOrder;

    public bool IsDefault => View.IsDefault;

    public bool IsDefaultWithPermanganate => View.IsDefaultWithPermanganate;
}
