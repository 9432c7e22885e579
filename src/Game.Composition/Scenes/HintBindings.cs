/*
 * Binds the hint feature in five steps, so that a scene's installer can place each step at its own
 * point in the binding order. In the first story LogicInstaller calls the stream, service and
 * system steps one after another, once ProgressBindings has bound the coins. The presenter and
 * view steps take a flag for the second story, which must have the same value in both calls.
 */
using MZ.Corvane.Composition.Core;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Hints;
using MZ.Corvane.Presentation.Progress.Hints;
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>Hints: their choice, payment and light, and the hint HUD, as both story scenes bind them.</summary>
internal static class HintBindings
{
    public static void InstallStreams(DiContainer container)
    {
        container.SelfBind<HintLightStatusStream>();
        container.SelfBind<OpenedHintContainer>();
    }

    public static void InstallServices(DiContainer container) => container.SelfBind<HintService>();

    /// <summary>After the pay system: a hint is paid through it.</summary>
    public static void InstallSystems(DiContainer container)
    {
        container.SelfBind<HintLightSystem>();
        container.SelfBind<HintSystem>();
    }

    /// <summary>After the shop's presenters, which a short purse opens.</summary>
    public static void InstallPresenters(DiContainer container, bool secondStory)
    {
        // PresenterInstaller names these five types in its own list, so a presenter added only
        // here does not reach the first story's scene.
        container.SelfBind<EnginePrimaryPointerSource>();
        container.SelfBind<HintPresenter>();
        container.SelfBind<HintListPresenter>();
        container.SelfBind<AvailableHintAmountPresenter>();
        container.SelfBind<HintLightPresenter>();
        if (secondStory)
        {
            container.SelfBind<HintEnabledPresenter>();
        }
    }

    public static void InstallViews(DiContainer container, bool secondStory)
    {
        container.ViewBind<IShowHintButton>();
        container.ViewBind<IHintView>();
        container.ViewBind<ICloseHintListButton>();
        container.ViewBind<IOpenHintListButton>();
        container.ViewBind<IHintListView>();
        container.ViewBind<IAvailableHintView>();
        container.ViewBind<IHintLightView>();
        if (secondStory)
        {
            // The flag raises the view contracts from seven to nine, while InstallPresenters gains
            // only HintEnabledPresenter.
            container.ViewBind<IHintPopupView>();
            container.ViewBind<IHintEnabledView>();
        }
    }
}
