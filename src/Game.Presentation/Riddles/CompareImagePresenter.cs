/*
 * Runs a find-the-differences board on top of a riddle system that holds the found differences.
 * Present checks the layout, gives the system the number of differences, restores those already
 * found and wires each button to Found. Found disables every button of the tapped index, records
 * the difference and refreshes the texts and markers. Each Present makes a new session object that
 * its click handlers carry, and Dispose clears it, so handlers of an earlier showing do nothing.
 */
using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// Find the differences: a tap on a difference, on either picture, marks it on both, counts it and keeps it in the
/// save; the riddle is solved once all five are found, also when a save already holds them all.
/// </summary>
internal sealed class CompareImagePresenter : ICompareImagePresenter, ICustomRiddlePresenter
{
    public const int RightCountForIndex = 5;
    public const string TitleLocalizationKey = "riddle.compareimage.title";
    public const string ProgressLocalizationKey = "riddle.compareimage.progress";
    public const string TotalReplaceTemplate = "%total%";
    public const string CountReplaceTemplate = "%count%";

    private readonly ICompareImageRiddleSystem _compareImageRiddleSystem;
    private readonly ILocalizationManager _localizationManager;
    private readonly ICompletedRiddleService _completedRiddleService;
    private string _titleTemplate = string.Empty;
    private string _progressTemplate = string.Empty;
    /// <summary>
    /// The number of distinct indices, not of views: ten buttons, two for each of five indices,
    /// give 5.
    /// </summary>
    private int _buttonViewsCount;
    private object? _session;

    public CompareImagePresenter(
        ICompareImageRiddleSystem compareImageRiddleSystem,
        ILocalizationManager localizationManager,
        ICompletedRiddleService completedRiddleService)
    {
        _completedRiddleService = completedRiddleService;
        _compareImageRiddleSystem = compareImageRiddleSystem;
        _localizationManager = localizationManager;
    }

    public IReadOnlySet<string> RiddleIds { get; } = CardRiddleIds.CompareImages;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        Dispose();
        // Templates are read at each Present, so a language change reaches the texts at the next
        // opening.
        _titleTemplate = _localizationManager.Get(TitleLocalizationKey);
        _progressTemplate = _localizationManager.Get(ProgressLocalizationKey);
        var buttons = riddleObject.GetViews<ICompareImageButtonView>(includeInactive: false);
        var container = riddleObject.GetViews<ICompareImageContainerView>(includeInactive: false).FirstOrDefault()
            ?? throw new ArgumentNullException("container", "Differences riddle '" + riddleEntity.Id + "' has no active CompareImageContainerView");
        if (buttons.Count == 0)
        {
            throw new ArgumentNullException("compareImageButtonViews", "Differences riddle '" + riddleEntity.Id + "' has no active CompareImageButtonView");
        }

        // Buttons sharing an index are one difference. The layout is checked before the riddle
        // system is touched, so a faulty one throws without changing its count.
        var groups = buttons.GroupBy(static button => button.Index).ToList();
        if (groups.Count != RightCountForIndex || buttons.Any(static button => !button.HasButton))
        {
            throw new ArgumentException("Differences riddle '" + riddleEntity.Id + "' needs " + RightCountForIndex
                + " differences, each with a tap area, not " + groups.Count, "compareImageButtonViews count");
        }

        _buttonViewsCount = groups.Count;
        // The count is set before the first CheckDiff, AddDiff or TryComplete of this showing.
        _compareImageRiddleSystem.SetDiffCount(riddleEntity, _buttonViewsCount);
        var session = new object();
        _session = session;
        foreach (var button in buttons)
        {
            button.SetInteractable(!_compareImageRiddleSystem.CheckDiff(button.Index));
            button.AddClickListener(() => Found(session, riddleEntity, riddleObject, button.Index, buttons, container));
        }

        UpdateTexts(container);
        // Covers a save that already holds all the differences, where no button is left to tap. It
        // comes before the markers are drawn, so a completion made here shows at once.
        _compareImageRiddleSystem.TryComplete();
        CompletedMarkers.Draw(riddleObject, _completedRiddleService.IsCompleted(riddleEntity), includeInactive: true);
    }

    public void Dispose() => _session = null;

    private void Found(object session, IRiddleEntity riddle, IRiddleObject layout, int index, IReadOnlyList<ICompareImageButtonView> buttons,
        ICompareImageContainerView container)
    {
        // After Dispose the field is null and after another Present it holds a new object; either
        // way an old handler stops here, before it could record its index against a different
        // riddle.
        if (!ReferenceEquals(session, _session))
        {
            return;
        }

        foreach (var button in buttons.Where(button => button.Index == index))
        {
            button.SetInteractable(false);
        }

        // Recorded before the texts and markers are refreshed, because both read the new state:
        // the texts take the progress, and the markers show a completion made inside this call.
        _compareImageRiddleSystem.AddDiff(index);
        UpdateTexts(container);
        CompletedMarkers.Draw(layout, _completedRiddleService.IsCompleted(riddle), includeInactive: true);
    }

    private void UpdateTexts(ICompareImageContainerView container)
    {
        container.SetTitleText(Fill(_titleTemplate));
        container.SetProgressText(Fill(_progressTemplate));
    }

    /// <summary>
    /// With two of five found, a template "%count%/%total%" becomes "2/5". A template without these
    /// marks comes back unchanged.
    /// </summary>
    private string Fill(string template) => template
        .Replace(TotalReplaceTemplate, _buttonViewsCount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
        .Replace(CountReplaceTemplate, _compareImageRiddleSystem.GetProgress().ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
