using MZ.Buttons;
using MZ.Corvane.Composition.Scenes;
using MZ.Corvane.Logic.Core.Localization;
using MZ.Di;
using MZ.Installers;
using MZ.Popups;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Gallery;

/// <summary>
/// The layered popup gallery, a test layout outside the build list (tests/Gallery, started with
/// <c>--scene LayeredPopupGallery</c>): the framework's layered popups composed as a scene would use them, with their
/// texts from the localization tables in the player's language, opening two ready-made popups. Players never reach it.
/// </summary>
public sealed class LayeredPopupGalleryInstaller : IInstaller
{
    public const string SceneName = "LayeredPopupGallery";

    public void InstallBindings(DiContainer container)
    {
        LocalizationBindings.Install<JsonLocalizationDictionaryParser>(container);
        container.SelfBind<LocalizationPopupTextProvider>();
        container.SelfBind<ButtonClickSystem>();
        container.BindConfig(MzPopupsInstaller.Config);
        container.SelfBind<LayeredPopupGalleryOpening>();
    }
}
