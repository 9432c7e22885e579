/*
 * Adapts the shared suspect details card to case two by overriding the hooks of its base class.
 * The base is given the repositories, views and services, while this class keeps just the popup
 * presenter, which Shown uses to open the details popup.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>Case two's details card, shown in its popup, with the held evidence as a list; an empty id shows
/// nothing.</summary>
internal sealed class HarwenSuspectDetailsPresenter : SuspectDetailsPresenterBase
{
    private readonly IPopupPresenter _popupPresenter;

    public HarwenSuspectDetailsPresenter(ISuspectRepository suspectRepository, ISuspectDetailsView[] views,
        ISuspectLocalizationService suspectLocalization, IClueLocalizationService clueLocalization, IClueService clueService,
        ISuspectAvatarPresenter avatarPresenter, IPopupPresenter popupPresenter, IMzLogger logger)
        : base(suspectRepository, views, suspectLocalization, clueLocalization, clueService, avatarPresenter, logger)
    {
        _popupPresenter = popupPresenter;
    }

    /// <summary>
    /// Put before a clue in the evidence list, so it reads as a dashed line.
    /// </summary>
    protected override string CluePrefix => "- ";

    protected override bool LooksUpEmptyId => false;

    protected override void Showing(ISuspectDetailsView view)
    {
    }

    protected override void Shown() => _popupPresenter.OpenPopup(PopupType.SuspectDetails);

    /// <summary>
    /// Empty, so no introductory sentence stands before the evidence list.
    /// </summary>
    protected override string CluesOpening(ISuspectEntity suspect) => string.Empty;
}
