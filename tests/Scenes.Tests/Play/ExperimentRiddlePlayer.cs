using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>
/// The ingredient experiment: reads the right result's recipe from the layout and, for each of its reagents in turn,
/// taps the reagent on the bench and then the pour button, as a person would. The reagents must be held (they come
/// from the inventory), or there is nothing on the bench to tap.
/// </summary>
internal sealed class ExperimentRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) => CollectionRiddleIds.Experiments.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        var right = layout.GetComponentsInChildren<WitchExperimentPetryView>(includeInactive: true).First(result => result.IsRight);
        var ingredients = layout.GetComponentsInChildren<WitchExperimentIngredientView>(includeInactive: true);
        var pour = layout.GetComponentInChildren<WitchExperimentPetryButton>()
            ?? throw new InvalidOperationException(riddle.Id + " has no pour button to tap");
        foreach (var clueId in right.Clues)
        {
            var reagent = ingredients.FirstOrDefault(ingredient => ingredient.ClueId == clueId)?.ActiveObject;
            if (reagent is not { ActiveInHierarchy: true })
            {
                throw new InvalidOperationException(riddle.Id + " needs the reagent " + clueId + ", which the bench does not offer (it is not held)");
            }

            run.Tap(reagent);
            run.Tap(pour.GameObject);
        }

        // The dish shows its result over a short animation.
        run.Frames(30);
    }
}
