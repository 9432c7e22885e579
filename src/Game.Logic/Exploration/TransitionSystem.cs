/*
 * Carries out a move between screens, given either a transition or a side button. The side form
 * asks the selection service for an available transition and hands it to the other overload, which
 * resolves the target, plays the item effects, moves, and then starts the finds attached to the
 * transition.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Exploration;

internal sealed class TransitionSystem : ITransitionSystem
{
    private readonly IScreenRepository _screenRepository;
    private readonly IOpenedScreenContainer _openedScreenContainer;
    private readonly IOpenScreenSystem _openScreenSystem;
    private readonly IFindClueSystem _findClueSystem;
    private readonly ISelectFromTransitionsService _selectFromTransitionsService;
    private readonly ISoundPresenter _soundPresenter;
    private readonly IParticlePresenter _particlePresenter;

    public TransitionSystem(
        IScreenRepository screenRepository,
        IOpenedScreenContainer openedScreenContainer,
        IOpenScreenSystem openScreenSystem,
        IFindClueSystem findClueSystem,
        ISelectFromTransitionsService selectFromTransitionsService,
        ISoundPresenter soundPresenter,
        IParticlePresenter particlePresenter)
    {
        _screenRepository = screenRepository;
        _openedScreenContainer = openedScreenContainer;
        _openScreenSystem = openScreenSystem;
        _findClueSystem = findClueSystem;
        _selectFromTransitionsService = selectFromTransitionsService;
        _soundPresenter = soundPresenter;
        _particlePresenter = particlePresenter;
    }

    /// <summary>
    /// Does not check availability itself: a caller passing a transition directly must have chosen
    /// it already.
    /// </summary>
    public void InitiateTransition(IScreenTransitionEntity transition)
    {
        ArgumentNullException.ThrowIfNull(transition);
        var target = string.IsNullOrEmpty(transition.ScreenId) ? null : _screenRepository.GetScreen(transition.ScreenId);
        // An empty id and an unknown screen both throw here, before any sound, move or find.
        if (target == null)
        {
            throw new TransitionException(transition);
        }

        if (!string.IsNullOrEmpty(transition.NeedSelectedItem))
        {
            _soundPresenter.Play(SoundType.UseItem);
            _particlePresenter.Show(ParticleType.UseItem);
        }

        // The current screen is read before the call starts, so the second argument is the screen
        // being left.
        _openScreenSystem.MoveToScreen(target, _openedScreenContainer.CurrentScreen.CurrentValue);
        // The finds start after the move call returns; if the move throws, none of them start.
        foreach (var clueId in transition.CluesOnTransition)
        {
            _findClueSystem.InitFindClue(clueId);
        }
    }

    /// <summary>
    /// False means there was no transition to take on that side. A chosen transition with no target
    /// screen still throws.
    /// </summary>
    public bool InitiateTransition(SideScreenButtonType side)
    {
        if (_selectFromTransitionsService.SelectBySide(side) is not { } transition)
        {
            return false;
        }

        InitiateTransition(transition);
        return true;
    }
}
