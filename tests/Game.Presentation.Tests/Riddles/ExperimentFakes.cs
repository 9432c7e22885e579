/*
 * Records what the witch experiment's presenter does to its views and lets ExperimentTests play
 * the part of the player. Reagents and the pour button pass clicks on to the handlers they were
 * given, results log how they were shown or hidden, and clue names are built from the id so that a
 * test can predict them. None of these classes knows the rules of the experiment.
 */
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Riddles;

internal sealed class FakeReagent(string clueId) : IWitchExperimentIngredientView
{
    /// <summary>
    /// Handlers add up and are not removed, so a click on a reagent kept over several openings also
    /// reaches those wired by an earlier one.
    /// </summary>
    private readonly List<Action<IWitchExperimentIngredientView>> _onClick = [];

    public string ClueId => clueId;

    public bool Offered { get; private set; }

    public bool Selected { get; private set; }

    public string Name { get; private set; } = string.Empty;

    public void SetActive(bool status) => Offered = status;

    public void SetSelected(bool status) => Selected = status;

    public void SetOnClick(Action<IWitchExperimentIngredientView> onClick) => _onClick.Add(onClick);

    public void SetName(string clueName) => Name = clueName;

    public void Click()
    {
        foreach (var listener in _onClick)
        {
            listener(this);
        }
    }
}

/// <summary>A result of the dish that records every change of its shown state.</summary>
internal sealed class FakeResult(string name, string[] clues, bool isRight = false, bool withOrder = false, bool isDefault = false, bool withPermanganate = false)
    : IWitchExperimentPetryView
{
    public string Name => name;

    public IReadOnlyList<string> Clues => clues;

    public bool IsRight => isRight;

    public bool WithOrder => withOrder;

    public bool IsDefault => isDefault;

    public bool IsDefaultWithPermanganate => withPermanganate;

    public bool Shown { get; private set; }

    public List<string> Calls { get; } = [];

    /// <summary>As a fresh layout holds it.</summary>
    public void Reset()
    {
        // The log goes along with the state, so Calls describes one opening only.
        Calls.Clear();
        Shown = false;
    }

    public void SetActive(bool status, bool notFirst)
    {
        // notFirst matters only when showing: (true, false) logs "grow", (true, true) logs "show",
        // and a status of false logs "hide" either way.
        Calls.Add(status ? (notFirst ? "show" : "grow") : "hide");
        Shown = status;
    }
}

internal sealed class FakePour : FakeButton, IWitchExperimentPetryButton
{
    public void SetOnClick(Action onClick) => AddClickListener(onClick);
}

internal sealed class ClueNames : IClueLocalizationService
{
    public string GetClueDescription(string clueId) => clueId + " text";

    public string GetClueName(string clueId) => clueId + " name";
}
