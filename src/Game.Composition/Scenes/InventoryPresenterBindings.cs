/*
 * Binds the presenters and view contracts of the inventory, item description, finish picture and
 * screen effects in two steps. Ten presenter-side types and five view contracts are shared, and
 * the second-story flag adds one of each. PresenterInstaller lists the ten shared types itself, in
 * the same relative order, so a change here has to be repeated there to reach the first story.
 */
using MZ.Corvane.Logic.Core.Assets;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Inventory;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Rendering;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>The inventory's, description window's, finish picture's and screen effects' presenters and view contracts
/// of both story scenes.</summary>
internal static class InventoryPresenterBindings
{
    public static void InstallPresenters(DiContainer container, bool secondStory)
    {
        container.SelfBind<ClueSpriteCacheRepository<ITexture>>();
        container.SelfBind<FinishPicturePresenter<ITexture>>();
        container.SelfBind<ClueListPresenter>();
        container.SelfBind<SelectClueListElementPresenter>();
        container.SelfBind<CoronerNotificationPresenter>();
        container.SelfBind<ItemDescriptionPresenter<ITexture>>();
        container.SelfBind<ShowDescriptionClueListElementPresenter>();
        container.SelfBind<AmountClueListElementPresenter<ITexture>>();
        container.SelfBind<DisableWithoutCluesPresenter>();
        container.SelfBind<LocalizedCustomItemDescriptionPresenter>();
        if (secondStory)
        {
            // Pairs with IScreenEffectViewContainer in InstallViews, so both methods need the same
            // flag; with different values only one half of the screen effect would be bound.
            container.SelfBind<ScreenEffectPresenter>();
        }
    }

    public static void InstallViews(DiContainer container, bool secondStory)
    {
        container.ViewBind<IClueListView>();
        container.ViewBind<IItemDescriptionView>();
        container.ViewBind<IDisableWithoutCluesView>();
        container.ViewBind<ICoronerNotificationView>();
        container.ViewBind<IFinishScreenView>();
        if (secondStory)
        {
            container.ViewBind<IScreenEffectViewContainer>();
        }
    }
}
