/*
 * Supplies the first story's variations to the shared details card: when a view is activated, how
 * evidence lines start and what the list opens with. The base class looks up the suspect, calls
 * these hooks while filling each view and handles closing.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Diagnostics;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>The first story's details card, a page of the Suspects tab; Alex's list opens with its own line.</summary>
internal sealed class SuspectDetailsPresenter : SuspectDetailsPresenterBase
{
    private readonly ILocalizationManager _localizationManager;

    public SuspectDetailsPresenter(ISuspectRepository suspectRepository, ISuspectDetailsView[] views,
        ISuspectLocalizationService suspectLocalization, IClueLocalizationService clueLocalization, IClueService clueService,
        ISuspectAvatarPresenter avatarPresenter, ILocalizationManager localizationManager, IMzLogger logger)
        : base(suspectRepository, views, suspectLocalization, clueLocalization, clueService, avatarPresenter, logger)
    {
        _localizationManager = localizationManager;
    }

    protected override string CluePrefix => string.Empty;

    /// <summary>
    /// Runs before the texts and avatar are set, so each view is already active while it is being
    /// filled.
    /// </summary>
    protected override void Showing(ISuspectDetailsView view) => view.SetActive(true);

    protected override void Shown()
    {
    }

    /// <summary>
    /// The line break ends the opening so that the first clue starts on its own line; other
    /// suspects get an empty opening, and their list begins directly with a clue.
    /// </summary>
    protected override string CluesOpening(ISuspectEntity suspect) =>
        suspect.Id == SuspectConstants.AlexId
            ? _localizationManager.Get(SuspectConstants.AlexId + ".clues_list.begin") + "\r\n"
            : string.Empty;
}
