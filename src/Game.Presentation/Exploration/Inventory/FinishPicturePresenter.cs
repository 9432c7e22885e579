using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

/// <summary>
/// The finish picture: drawn once per save in the finish state, with reactions held open while it plays; then the
/// final reaction stops closing by pointer releases (only its close button closes it), and once it has closed the
/// picture ends and the suspects tab opens. Every stop is matched by one start, so reactions close normally after.
/// The flag starts false, so nothing ends at scene start. In a scene without a reaction system nothing could ever
/// close the final reaction, so the picture then ends as soon as it has played.
/// </summary>
internal sealed class FinishPicturePresenter<TSprite> : IFinishPicturePresenter, IDisposable
    where TSprite : class
{
    public const string FinishReactionId = "reaction.teachers.68";

    private readonly IFinishScreenView[] _views;
    private readonly IScreenAdditionalStateService _stateService;
    private readonly IScreenSpriteCacheRepository<TSprite> _pictures;
    private readonly IPlayerData _playerData;
    private readonly IShowReactionSystem[] _reactionSystems;
    private readonly IMenuManager _menuManager;
    private readonly IMainSubmenuPresenter _mainSubmenuPresenter;
    private readonly IDisposable _subscription;
    private bool _finishReactionShowed;
    private bool _playing;

    public FinishPicturePresenter(
        IFinishScreenView[] views,
        IScreenAdditionalStateService stateService,
        IScreenSpriteCacheRepository<TSprite> pictures,
        IPlayerData playerData,
        IOpenedReactionContainer openedReactionContainer,
        IShowReactionSystem[] reactionSystems,
        IMenuManager menuManager,
        IMainSubmenuPresenter mainSubmenuPresenter)
    {
        ArgumentNullException.ThrowIfNull(openedReactionContainer);
        _views = views.ToArray();
        _stateService = stateService;
        _pictures = pictures;
        _playerData = playerData;
        _reactionSystems = reactionSystems.ToArray();
        _menuManager = menuManager;
        _mainSubmenuPresenter = mainSubmenuPresenter;
        foreach (var view in _views)
        {
            view.SetFinishAction(OnFinish);
            view.SetFinishEndAction(OnFinishEnd);
        }

        _subscription = openedReactionContainer.OpenedReaction.Subscribe(this, static (reaction, presenter) => presenter.HandleReaction(reaction));
    }

    public bool TryDrawFinish(IScreenEntity screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        if (_views.Length == 0 || !_stateService.IsFinishGameState(screen))
        {
            return false;
        }

        _playing = true;
        Stop();
        var picture = _pictures.Get(screen);
        foreach (var view in _views)
        {
            view.SetFinishPicture(picture);
            view.TriggerFinishGame();
        }

        // Written with the next save request; the find that led here has one on its way.
        _playerData.CutPictureWatched = true;
        return true;
    }

    public void Dispose() => _subscription.Dispose();

    private void OnFinish()
    {
        if (_reactionSystems.Length == 0)
        {
            EndPicture();
            return;
        }

        Start();
    }

    private void HandleReaction(IReactionEntity? reaction)
    {
        // Outside the finish picture the final reaction is an ordinary one.
        if (!_playing)
        {
            return;
        }

        if (reaction?.Id == FinishReactionId && !_finishReactionShowed)
        {
            _finishReactionShowed = true;
            Stop();
        }
        else if (reaction == null && _finishReactionShowed)
        {
            _finishReactionShowed = false;
            Start();
            EndPicture();
        }
    }

    private void EndPicture()
    {
        foreach (var view in _views)
        {
            view.TriggerFinishGameEnd();
        }
    }

    private void Start()
    {
        foreach (var system in _reactionSystems)
        {
            system.StartSystem();
        }
    }

    private void Stop()
    {
        foreach (var system in _reactionSystems)
        {
            system.StopSystem();
        }
    }

    private void OnFinishEnd()
    {
        _playing = false;
        _menuManager.OpenMainMenu();
        _mainSubmenuPresenter.OpenSubMenu(MainSubmenuType.Suspects);
    }
}
