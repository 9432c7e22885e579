using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The button and switch riddles' presenters, as both story scenes bind them; the lighting board's switchers
/// exist only in the second story's scene.</summary>
internal static class SwitchRiddleBindings
{
    public static void InstallPresenters(DiContainer container, bool withSwitchers)
    {
        container.SelfBind<QuadPasswordPresenter>();
        container.SelfBind<ThumblersCustomRiddlePresenter>();
        container.SelfBind<EinsteinPresenter>();
        if (withSwitchers)
        {
            container.SelfBind<RandomSwitchersConfigProvider>();
            container.SelfBind<RandomSwitchersPresenter>();
        }
    }
}
