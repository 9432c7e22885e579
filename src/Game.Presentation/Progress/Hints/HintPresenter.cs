/*
 * Turns presses of the hint buttons into requests to the hint system and shows the hint that comes
 * back. Press only asks; the opened hint arrives through the container's stream, and ShowHint
 * sends it to the photo popup or the text panel. The panel closes by pointer, hint button or back
 * key, through ClosePanel; the popup reports its hiding to OnPopupHidden. Both ends call the hint
 * system's Close, and the fields for the shown text and the photo tell which of the two is up.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Presentation.Progress.Hints;

/// <summary>
/// The hint buttons and the opened hint: a photo hint in its popup where the scene has one, else the text in the
/// hint panel, which closes at the first whole press and release that begins after it opened. A hint button
/// pressed while the panel or the popup shows only closes it (the button's click comes in the input phase, before the frame's
/// watch), so one press never both closes a hint and buys the next.
/// </summary>
internal sealed class HintPresenter : IBackKeyHandler, IDisposable
{
    private readonly IHintView[] _hintViews;
    private readonly IHintSystem _hintSystem;
    private readonly IHintService _hintService;
    private readonly IReactionPoliceView[] _policeViews;
    private readonly IPrimaryPointerSource _pointer;
    private readonly FrameProvider _frameProvider;
    private readonly IPopupPresenter? _popupPresenter;
    private readonly IHintPopupView? _popupView;
    private readonly IDisposable _hintSubscription;
    private IDisposable? _updateStreamDown;
    private IDisposable? _updateStreamUp;
    private IDisposable? _unblock;
    /// <summary>
    /// The text now in the panel; null means the panel is closed, which is what PanelShown tests.
    /// </summary>
    private string? _shownText;
    /// <summary>
    /// A press has begun since the panel opened; without it a release does not close the panel.
    /// </summary>
    private bool _clickDown;
    /// <summary>
    /// Set for one frame after a text hint opens, while ClosePanel does nothing. Press and
    /// HandleBackKey clear it first, because they close on purpose.
    /// </summary>
    private bool _blockClose;
    private bool _photoShown;
    private bool _disposed;

    public HintPresenter(
        IShowHintButton[] buttons,
        IHintView[] hintViews,
        IHintSystem hintSystem,
        IOpenedHintContainer openedHintContainer,
        IHintService hintService,
        IReactionPoliceView[] policeViews,
        IHintPopupView[] popupViews,
        IPrimaryPointerSource pointer,
        FrameProvider frameProvider,
        IMzLogger logger,
        IPopupPresenter? popupPresenter = null,
        ISceneBackKeyRungs? backKeyRungs = null)
    {
        _hintViews = hintViews;
        _hintSystem = hintSystem;
        _hintService = hintService;
        _policeViews = policeViews;
        _pointer = pointer;
        _frameProvider = frameProvider;
        _popupPresenter = popupPresenter;
        _popupView = popupViews.FirstOrDefault();
        foreach (var button in buttons)
        {
            // Caught per button, so one that cannot take a listener is logged and the others still
            // get theirs.
            try
            {
                button.AddClickListener(() => Press(button.Photo));
            }
            catch (InvalidOperationException exception)
            {
                logger.Error("[Hint] A hint button has no button to press", exception);
            }
        }

        _popupView?.SetOnHidden(OnPopupHidden);
        // Nulls are dropped: they mark a cleared hint, and ShowHint needs a real one.
        _hintSubscription = openedHintContainer.Hint.Where(static hint => hint != null)
            .Subscribe(this, static (hint, self) => self.ShowHint(hint!));
        backKeyRungs?.Add(BackKeyRanks.HintPanel, this);
    }

    /// <summary>Whether a text hint is shown in the panel now.</summary>
    internal bool PanelShown => _shownText != null;

    public bool HandleBackKey()
    {
        if (!PanelShown)
        {
            return false;
        }

        _blockClose = false;
        ClosePanel();
        return true;
    }

    public void Dispose()
    {
        // Set first, as the popup's hidden action cannot be taken back and may still be called
        // later.
        _disposed = true;
        _hintSubscription.Dispose();
        StopWatching();
        _unblock?.Dispose();
    }

    private void Press(bool photo)
    {
        if (PanelShown)
        {
            _blockClose = false;
            ClosePanel();
            return;
        }

        // True only after ShowHint found a popup presenter, so the null-forgiving call below
        // holds.
        if (_photoShown)
        {
            // Hiding the popup clears the opened hint.
            _popupPresenter!.ClosePopup();
            return;
        }

        _hintSystem.Show(photo);
    }

    private void ShowHint(IHintEntity hint)
    {
        // Leaves active only the police views of type None while a hint is told.
        foreach (var view in _policeViews)
        {
            view.SetActive(view.Type == ReactionPoliceType.None);
        }

        var text = _hintService.GetLocalizedHint(hint);
        // A photo hint needs both the view and the presenter; lacking either, its text goes to the
        // panel like any other hint.
        if (hint.Photo && _popupView != null && _popupPresenter != null)
        {
            _photoShown = true;
            _popupPresenter.OpenPopup(PopupType.Hint);
            _popupView.SetText(text);
            return;
        }

        _blockClose = true;
        // An older timer is dropped, or it could lift the new hint's block too early.
        _unblock?.Dispose();
        _unblock = Observable.TimerFrame(1, _frameProvider).Subscribe(this, static (_, self) => self._blockClose = false);
        _shownText = text;
        foreach (var view in _hintViews)
        {
            view.SetText(text);
            view.SetActive(true);
        }

        // Old watches end before new ones start, so a hint that replaces another is not watched
        // twice. Say a button's release opens the panel in frame 10: _clickDown is false, so that
        // release is ignored. A press in frame 40 sets it, and the release in frame 45 closes the
        // panel.
        StopWatching();
        _clickDown = false;
        _updateStreamDown = Observable.EveryUpdate(_frameProvider)
            .Where(_ => _pointer.PressedThisFrame)
            .Subscribe(this, static (_, self) => self._clickDown = true);
        _updateStreamUp = Observable.EveryUpdate(_frameProvider)
            .Where(_ => _pointer.ReleasedThisFrame && _clickDown)
            .Subscribe(this, static (_, self) => self.ClosePanel());
    }

    private void ClosePanel()
    {
        if (_blockClose)
        {
            return;
        }

        foreach (var view in _hintViews)
        {
            // Only views still holding this hint's text are emptied and hidden; one that has since
            // been given other text is left alone.
            if (view.Text == _shownText)
            {
                view.SetText(string.Empty);
                view.SetActive(false);
            }
        }

        // The panel counts as closed and the watches are gone before the hint system is told, so
        // anything that call sets off finds no panel to close again.
        _shownText = null;
        StopWatching();
        _hintSystem.Close();
    }

    private void OnPopupHidden()
    {
        // Ignores a hiding after disposal, and one of a popup that no photo hint here had opened.
        if (_disposed || !_photoShown)
        {
            return;
        }

        _photoShown = false;
        _hintSystem.Close();
    }

    private void StopWatching()
    {
        _updateStreamDown?.Dispose();
        _updateStreamUp?.Dispose();
        _updateStreamDown = null;
        _updateStreamUp = null;
    }
}
