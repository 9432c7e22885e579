using MZ.Corvane.Presentation.Riddles;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The crossword's and the ingredient experiment's presenters, as both story scenes bind them.</summary>
internal static class CollectionRiddleBindings
{
    public static void InstallPresenters(DiContainer container)
    {
        container.SelfBind<CrosswordPresenter>();
        container.SelfBind<WitchExperimentCustomRiddlePresenter>();
    }
}
