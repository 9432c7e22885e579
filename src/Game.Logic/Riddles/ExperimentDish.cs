namespace MZ.Corvane.Logic.Riddles;

/// <summary>Which result the experiment's dish shows for the ingredients added so far (in the order added, without
/// repeats). The riddle's presenter and the content check share it, so a layout is judged as the game plays it.</summary>
public static class ExperimentDish
{
    /// <summary>The last result in layout order whose recipe the dish holds exactly; with none, the first
    /// permanganate default when the dish holds permanganate, else the first plain default; null when that is missing
    /// too.</summary>
    public static T? Choose<T>(IReadOnlyList<T> results, IReadOnlyList<string> dish) where T : class, IExperimentResult
    {
        ArgumentNullException.ThrowIfNull(results);
        ArgumentNullException.ThrowIfNull(dish);
        var matched = results.LastOrDefault(result => Matches(result, dish));
        if (matched != null)
        {
            return matched;
        }

        return dish.Contains(CollectionRiddleIds.PermanganateClue, StringComparer.Ordinal)
            ? results.FirstOrDefault(static result => result.IsDefaultWithPermanganate)
            : results.FirstOrDefault(static result => result.IsDefault);
    }

    /// <summary>The dish holds as many ingredients as the recipe and each of them: in the recipe's order when it asks
    /// for one, in any order otherwise.</summary>
    public static bool Matches(IExperimentResult result, IReadOnlyList<string> dish)
    {
        ArgumentNullException.ThrowIfNull(result);
        ArgumentNullException.ThrowIfNull(dish);
        var recipe = result.Clues;
        if (recipe.Count != dish.Count)
        {
            return false;
        }

        return result.WithOrder
            ? recipe.SequenceEqual(dish, StringComparer.Ordinal)
            : recipe.All(clue => dish.Contains(clue, StringComparer.Ordinal));
    }
}
