namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>One ingredient of the experiment: a clue the player may hold, offered on the bench when it is held.</summary>
public interface IWitchExperimentIngredientView
{
    /// <summary>The clue that is this ingredient.</summary>
    string ClueId { get; }

    /// <summary>Offers the ingredient or shows its slot empty.</summary>
    void SetActive(bool status);

    void SetSelected(bool status);

    /// <summary>Adds a click listener that passes the view itself; each call adds one.</summary>
    void SetOnClick(Action<IWitchExperimentIngredientView> onClick);

    void SetName(string clueName);
}
