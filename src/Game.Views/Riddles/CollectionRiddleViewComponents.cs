using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Riddles;

/// <summary>Registers the crossword's and the ingredient experiment's layout components under their class names.</summary>
internal static class CollectionRiddleViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        registry.Register<CrosswordElementView>(nameof(CrosswordElementView));
        registry.Register<WitchExperimentIngredientView>(nameof(WitchExperimentIngredientView));
        registry.Register<WitchExperimentPetryButton>(nameof(WitchExperimentPetryButton));
        registry.RegisterInjected<WitchExperimentPetryView>(nameof(WitchExperimentPetryView));
    }
}
