/*
 * Shows a panel listing the used hints and keeps its text current. UpdateHint is the one place
 * that fetches the list and writes it to the views, and the load, the streams and outside callers
 * all lead there. SetShown is the one place that opens or closes the panel, for the buttons and
 * the back key alike.
 */
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Progress.Hints;

/// <summary>The used-hints panel: opened and closed by its buttons, its text rewritten after the load, on every story
/// change, every opened hint and every hint the riddle help panel marks used.</summary>
internal sealed class HintListPresenter : IPostGameLoadHandler, IHintUpdatedHandler, IBackKeyHandler, IDisposable
{
    private readonly IHintService _hintService;
    private readonly IHintListView[] _listViews;
    private readonly CompositeDisposable _subscriptions = new();
    /// <summary>
    /// Written by SetShown alone; tells HandleBackKey whether there is a panel to close.
    /// </summary>
    private bool _shown;

    public HintListPresenter(
        IOpenHintListButton[] openButtons,
        ICloseHintListButton[] closeButtons,
        IHintService hintService,
        IHintListView[] listViews,
        IOpenedHintContainer openedHintContainer,
        IChangeStoryStream changeStoryStream,
        ISceneBackKeyRungs? backKeyRungs = null)
    {
        // Service and views are stored before the subscriptions, since a stream that emits on
        // subscription calls UpdateHint at once.
        _hintService = hintService;
        _listViews = listViews;
        changeStoryStream.Stream.Subscribe(this, static (_, self) => self.UpdateHint()).AddTo(_subscriptions);
        foreach (var button in openButtons)
        {
            button.SetOnClick(() => SetShown(true));
        }

        foreach (var button in closeButtons)
        {
            button.SetOnClickAction(() => SetShown(false));
        }

        // A null means the opened hint was cleared, which needs no rewrite.
        openedHintContainer.Hint.Where(static hint => hint != null).Subscribe(this, static (_, self) => self.UpdateHint()).AddTo(_subscriptions);
        backKeyRungs?.Add(BackKeyRanks.HintList, this);
    }

    public void PostGameLoad() => UpdateHint();

    public void UpdateHint()
    {
        var text = _hintService.GetUsedHintsList();
        foreach (var view in _listViews)
        {
            view.SetText(text);
        }
    }

    /// <summary>
    /// True only when this call closed the panel; while it is hidden the key is left unhandled.
    /// </summary>
    public bool HandleBackKey()
    {
        if (!_shown)
        {
            return false;
        }

        SetShown(false);
        return true;
    }

    public void Dispose() => _subscriptions.Dispose();

    private void SetShown(bool shown)
    {
        _shown = shown;
        if (shown)
        {
            // Rewritten before the views are activated, so the panel never appears with an
            // outdated list.
            UpdateHint();
        }

        foreach (var view in _listViews)
        {
            view.SetActive(shown);
        }
    }
}
