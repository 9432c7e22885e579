/*
 * Shows the case briefing as two successive configurations of the shared custom popup. A click on
 * a bound button reaches Action through the base class and opens the first page, whose buttons
 * lead to the second page or to the clue menu. Texts are looked up at that moment by a key built
 * from the main story's id, so nothing is cached between clicks.
 */
using System.Globalization;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Shell;

/// <summary>The case briefing: two pages of the scene story's situation in the custom popup, the first leading to
/// the second or to the clue menu.</summary>
internal sealed class BriefingPopupPresenter : ButtonPresenterBase<IBriefingButton>
{
    /// <summary>
    /// The placeholder takes the story id: an id of x gives briefing.x.text here and
    /// briefing.x.more for the second page.
    /// </summary>
    public const string TextKeyTemplate = "briefing.{0}.text";
    public const string MoreKeyTemplate = "briefing.{0}.more";
    public const string MoreButtonKey = "popup.briefing.more";
    public const string EvidenceButtonKey = "menu.button.evidence";
    public const string CloseButtonKey = "popup.custom.close";

    private readonly ICustomPopupPresenter _customPopupPresenter;
    private readonly ILocalizationManager _localizationManager;
    private readonly IStoryService _storyService;
    private readonly IMenuManager _menuManager;

    public BriefingPopupPresenter(
        IBriefingButton[] buttons,
        ICustomPopupPresenter customPopupPresenter,
        ILocalizationManager localizationManager,
        IStoryService storyService,
        IMenuManager menuManager,
        IMzLogger logger)
        : base(buttons, logger)
    {
        _customPopupPresenter = customPopupPresenter;
        _localizationManager = localizationManager;
        _storyService = storyService;
        _menuManager = menuManager;
    }

    protected override void Action(IBriefingButton button) => ShowFirstPage();

    private void ShowFirstPage()
    {
        var config = new PopupConfig { Text = Localize(TextKeyTemplate), ShowCloseButton = true };
        // ShowSecondPage can reuse the same popup from inside this click, because the popup hides
        // itself before it runs a button's action.
        config.Buttons.Add(new PopupButton(_localizationManager.Get(MoreButtonKey), ShowSecondPage));
        config.Buttons.Add(new PopupButton(_localizationManager.Get(EvidenceButtonKey), () => _menuManager.OpenMenu(MenuViewConstants.CluesMenuView)));
        _customPopupPresenter.Show(config);
    }

    private void ShowSecondPage()
    {
        var config = new PopupConfig { Text = Localize(MoreKeyTemplate) };
        // A null action is enough here, since the click already hides the popup.
        config.Buttons.Add(new PopupButton(_localizationManager.Get(CloseButtonKey), null));
        _customPopupPresenter.Show(config);
    }

    private string Localize(string template) =>
        _localizationManager.Get(string.Format(CultureInfo.InvariantCulture, template, _storyService.GetMainStory().Id));
}
