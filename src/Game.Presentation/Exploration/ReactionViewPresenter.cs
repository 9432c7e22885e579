/*
 * Draws the opened reaction as up to two layers, a custom piece and a text line, with its police
 * picture, sound and voice. The opened-reaction container drives it: a non-null value runs Draw, a
 * null one runs Erase. While a reaction is drawn, a per-frame watch turns pointer releases into
 * calls of Release, which peels the text first and then asks the reaction system to close. This
 * class asks only for the close; the views are cleared when the container's value becomes null.
 */
using System.Globalization;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Localization;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Localization;
using R3;

namespace MZ.Corvane.Presentation.Exploration;

internal sealed class ReactionViewPresenter : IReactionViewPresenter, IBackKeyHandler, IDisposable
{
    public const string CustomPrefabPathFormat = "Prefabs/Reactions/{0}";

    /// <summary>{0} the language's name ("English"), {1} the reaction's <c>Voice</c>.</summary>
    public const string VoicePathFormat = "Sounds/Voices/{0}/{1}";

    private readonly IReactionView[] _reactionViews;
    private readonly ICustomReactionView[] _customReactionViews;
    private readonly IReactionPoliceView[] _policeViews;
    private readonly IReactionVoiceView[] _voiceViews;
    private readonly IPlayerData _playerData;
    private readonly IShowReactionSystem _showReactionSystem;
    private readonly IOpenedReactionContainer _openedReactionContainer;
    private readonly IReactionPieceLoader _pieceLoader;
    private readonly ILocalizationPresenter _localizationPresenter;
    private readonly ILocalizationManager _localizationManager;
    private readonly ISoundPresenter _soundPresenter;
    private readonly IPointerReleaseSource _pointer;
    private readonly FrameProvider _frameProvider;
    private readonly CompositeDisposable _subscriptions = new();
    /// <summary>
    /// The watch for pointer releases; it runs from Draw until Erase, the next Draw or Dispose.
    /// </summary>
    private IDisposable? _updateStreamUp;
    /// <summary>
    /// The line this presenter put on the shared panel, or null when it has none there.
    /// </summary>
    private string? _shownText;
    /// <summary>
    /// Runs from 0 to 2: one for a loaded custom piece and one for a text line.
    /// </summary>
    private int _closeCounter;

    public ReactionViewPresenter(
        IReactionView[] reactionViews,
        ICustomReactionView[] customReactionViews,
        IReactionPoliceView[] policeViews,
        IShowReactionSystem showReactionSystem,
        IOpenedReactionContainer openedReactionContainer,
        IReactionPieceLoader pieceLoader,
        ILocalizationPresenter localizationPresenter,
        ILocalizationManager localizationManager,
        ISoundPresenter soundPresenter,
        IPointerReleaseSource pointer,
        FrameProvider frameProvider,
        IReactionVoiceView[] voiceViews,
        IPlayerData playerData,
        ISettingsManager settingsManager,
        ISceneBackKeyRungs? backKeyRungs = null)
    {
        _reactionViews = reactionViews;
        _customReactionViews = customReactionViews;
        _policeViews = policeViews;
        _showReactionSystem = showReactionSystem;
        _openedReactionContainer = openedReactionContainer;
        _pieceLoader = pieceLoader;
        _localizationPresenter = localizationPresenter;
        _localizationManager = localizationManager;
        _soundPresenter = soundPresenter;
        _pointer = pointer;
        _frameProvider = frameProvider;
        _voiceViews = voiceViews;
        _playerData = playerData;
        // The panels are emptied before the subscriptions below, since OpenedReaction delivers its
        // current value on subscribing and a reaction already open would otherwise be drawn and
        // then wiped.
        foreach (var view in reactionViews)
        {
            view.SetText(string.Empty);
            view.SetActive(false);
            // The close button and the back key pass true, while a pointer release passes false,
            // so the reaction system can tell the two kinds of close apart.
            view.SetOnClose(() => _showReactionSystem.Close(true));
        }

        openedReactionContainer.OpenedReaction.Where(static r => r != null).Subscribe(this, static (r, p) => p.Draw(r!)).AddTo(_subscriptions);
        openedReactionContainer.OpenedReaction.Where(static r => r == null).Subscribe(this, static (_, p) => p.Erase()).AddTo(_subscriptions);

        // Turning sound off silences a line that is still being spoken, as it does the effects.
        settingsManager.SoundStream.Where(static on => !on).Subscribe(this, static (_, p) => p.StopVoice()).AddTo(_subscriptions);
        backKeyRungs?.Add(BackKeyRanks.Reaction, this);
    }

    /// <summary>The layers still to be peeled by releases.</summary>
    internal int CloseCounter => _closeCounter;

    /// <summary>
    /// Returns true when the key was used up by an open reaction, and false when none is open. It
    /// asks to close the whole reaction at once, however many layers are left.
    /// </summary>
    public bool HandleBackKey()
    {
        if (_openedReactionContainer.OpenedReaction.CurrentValue == null)
        {
            return false;
        }

        _showReactionSystem.Close(true);
        return true;
    }

    public void Dispose()
    {
        _updateStreamUp?.Dispose();
        _subscriptions.Dispose();
    }

    private void Draw(IReactionEntity reaction)
    {
        // Each drawn reaction counts its own layers: nothing carries over from one drawn before it.
        _closeCounter = 0;
        // A piece needs the reaction's flag, the system's consent and a successful load. If any of
        // them fails, the path is null and the reaction is drawn without a custom layer.
        var piecePath = reaction.UseCustomPrefab && _showReactionSystem.HasCustomPiece(reaction) ? _pieceLoader.TryLoad(reaction) : null;
        if (piecePath != null)
        {
            _closeCounter++;
            foreach (var view in _customReactionViews)
            {
                view.Spawn(piecePath);
                view.SetActive(true);
                _localizationPresenter.Present(view.GetLocalizedTexts());
            }
        }
        else
        {
            // A reaction drawn over another gets no Erase in between, so the earlier one's piece
            // has to be hidden here.
            HideCustomViews();
        }

        if (!string.IsNullOrEmpty(reaction.TextKey))
        {
            _closeCounter++;
            ShowText(_localizationManager.Get(reaction.TextKey));
            foreach (var view in _policeViews)
            {
                // Sets each view on or off by its type, so a police picture left from an earlier
                // reaction goes out in the same pass.
                view.SetActive(reaction.Police == view.Type);
            }
        }
        else
        {
            HideText();
            SetPolice(false);
        }

        if (reaction.SoundOnOpen != SoundType.None)
        {
            _soundPresenter.Play(reaction.SoundOnOpen);
        }

        Speak(reaction);

        // The earlier watch must end first: with two running, one release would call Release twice
        // and peel two layers.
        _updateStreamUp?.Dispose();

        // The release of the tap that opened the reaction belongs to the frame it was drawn in, not to the watch.
        var drawnFrame = _frameProvider.GetFrameCount();
        // For a reaction drawn in frame 100, a release in frame 100 is ignored and one in frame
        // 101 counts.
        _updateStreamUp = Observable.EveryUpdate(_frameProvider)
            .Where(_ => _frameProvider.GetFrameCount() > drawnFrame && _pointer.ReleasedThisFrame)
            .Subscribe(this, static (_, p) => p.Release());
    }

    private void Erase()
    {
        // Runs after the reaction has closed, by whatever route, so it resets everything Draw may
        // have set and does not call Close itself.
        _closeCounter = 0;
        HideText();
        HideCustomViews();
        SetPolice(false);
        StopVoice();
        _updateStreamUp?.Dispose();
        _updateStreamUp = null;
    }

    private void Release()
    {
        // While the system is stopped, a release changes nothing and the layer count is kept for
        // later. The close button and the back key do not pass through this check.
        if (_showReactionSystem.IsStoped)
        {
            return;
        }

        // With a piece and a text the count is 2: the first release leaves 1 and hides the text,
        // the second leaves 0 and closes. A reaction with neither starts at 0, so left is -1, the
        // count is held at 0 and the first release closes. If the system does not close it, the
        // next release asks again.
        var left = _closeCounter - 1;
        _closeCounter = Math.Max(left, 0);
        if (left <= 0)
        {
            _showReactionSystem.Close(false);
        }
        else
        {
            // The line goes with its text; the piece left on screen is silent.
            HideText();
            StopVoice();
        }
    }

    // A reaction drawn over another cuts the earlier line off, whether or not it speaks itself.
    private void Speak(IReactionEntity reaction)
    {
        StopVoice();
        // The sound setting is read when the reaction is drawn, so turning sound on later does not
        // start the line of one already open.
        if (string.IsNullOrEmpty(reaction.Voice) || !_playerData.Sound)
        {
            return;
        }

        // The stored language is mapped to a supported one before it becomes a folder name. For
        // "English" and the voice "v1" the path is "Sounds/Voices/English/v1".
        var language = LocalizationConstants.ToSupported(_playerData.Language);
        var path = string.Format(CultureInfo.InvariantCulture, VoicePathFormat, language, reaction.Voice);
        foreach (var view in _voiceViews)
        {
            view.Play(path);
        }
    }

    private void StopVoice()
    {
        foreach (var view in _voiceViews)
        {
            view.Stop();
        }
    }

    private void ShowText(string text)
    {
        // Remembered so that HideText can later tell this line from a text someone else put on the
        // panel.
        _shownText = text;
        foreach (var view in _reactionViews)
        {
            view.SetText(text);
            view.SetActive(true);
        }
    }

    // The panel is shared with hints: only a panel still showing the reaction's own line is cleared.
    private void HideText()
    {
        // Makes a second call harmless: Release may have hidden the line already when Erase calls
        // this again.
        if (_shownText == null)
        {
            return;
        }

        foreach (var view in _reactionViews)
        {
            // A panel whose text was replaced since ShowText no longer matches, so it keeps its
            // text and stays active.
            if (view.Text == _shownText)
            {
                view.SetText(string.Empty);
                view.SetActive(false);
            }
        }

        _shownText = null;
    }

    private void HideCustomViews()
    {
        foreach (var view in _customReactionViews)
        {
            view.SetActive(false);
        }
    }

    private void SetPolice(bool status)
    {
        foreach (var view in _policeViews)
        {
            view.SetActive(status);
        }
    }
}
