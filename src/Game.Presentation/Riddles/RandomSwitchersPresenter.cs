/*
 * Plays a lighting board whose switchers each flip a configured set of lamps. Present gathers the
 * active lamps and switchers, has RandomSwitchersBoard compare them with the configuration, and
 * only then stores the board's state and sets the starting pictures. OnSwitcherClick does the
 * flipping and completes the riddle once all lamps are lit; ShowSolved gives the final look to a
 * board solved earlier or completed while shown. The lamp views themselves hold the on or off
 * state, so there is no separate model to keep in step with them.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Logic.Riddles.Interfaces;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using R3;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>
/// The lighting board: each switcher inverts its fixed set of lamps and its own picture; the board is solved when
/// every lamp is on. The board is checked against its configuration when shown, so no press can miss a lamp.
/// </summary>
internal sealed class RandomSwitchersPresenter : ICustomRiddlePresenter
{
    private readonly IRandomSwitchersConfigProvider _randomSwitchersConfigProvider;
    private readonly ICompletedRiddleService _completedRiddleService;
    private readonly ICompleteRiddleSystem _completeRiddleSystem;
    private readonly ICompletedRiddleStream _completedRiddleStream;
    private readonly IExceptionHandler _exceptionHandler;
    private IRiddleEntity? _currentRiddleEntity;
    private IRiddleObject? _layout;
    private IReadOnlyList<IRandomSwitcherSignalView> _randomSwitcherSignalViews = [];
    private IReadOnlyList<IRandomSwitcherButton> _randomSwitcherButtons = [];
    /// <summary>
    /// Non-null only while a checked board is shown; OnSwitcherClick takes its lamp lists from
    /// here.
    /// </summary>
    private IRandomSwitchersConfig? _randomSwitchersConfig;
    private IDisposable? _completedDisposable;

    public RandomSwitchersPresenter(
        IRandomSwitchersConfigProvider randomSwitchersConfigProvider,
        ICompletedRiddleService completedRiddleService,
        ICompleteRiddleSystem completeRiddleSystem,
        ICompletedRiddleStream completedRiddleStream,
        IExceptionHandler exceptionHandler)
    {
        _randomSwitchersConfigProvider = randomSwitchersConfigProvider;
        _completedRiddleService = completedRiddleService;
        _completeRiddleSystem = completeRiddleSystem;
        _completedRiddleStream = completedRiddleStream;
        _exceptionHandler = exceptionHandler;
    }

    /// <summary>The studio's board, so the lighting board that the second story places can be played.</summary>
    public IReadOnlySet<string> RiddleIds { get; } = SwitchRiddleIds.RandomSwitcherIds;

    public void Present(IRiddleEntity riddleEntity, IRiddleObject riddleObject)
    {
        // Runs before the checks, so a board that is then refused leaves no riddle, lamps or
        // configuration from the previous showing behind.
        Dispose();
        var lamps = riddleObject.GetViews<IRandomSwitcherSignalView>(includeInactive: false);
        var buttons = riddleObject.GetViews<IRandomSwitcherButton>(includeInactive: false);
        var config = _randomSwitchersConfigProvider.GetConfig(riddleEntity.Id);
        // The check takes the indexes of the views really found, inactive ones left out. The
        // lookups below depend on it: Switchers and DefaultSignals are indexed directly, and First
        // throws when no view has the index.
        var problem = config == null ? "no configuration serves it"
            : RandomSwitchersBoard.Problem(config, buttons.Select(static b => b.Index), lamps.Select(static l => l.Index));
        // A missing configuration already yields a problem text; testing config as well lets the
        // compiler treat it as non-null from here on. A refused board is reported and stays
        // unwired.
        if (config == null || problem != null)
        {
            _exceptionHandler.Handle(new InvalidDataException("Lighting board '" + riddleEntity.Id + "': " + problem + ", so it cannot be played"));
            return;
        }

        _currentRiddleEntity = riddleEntity;
        _layout = riddleObject;
        _randomSwitcherSignalViews = lamps;
        _randomSwitchersConfig = config;
        // The layout and lamps must be stored before this, since ShowSolved works on them. A
        // solved board returns without wiring its switchers or following completions.
        if (_completedRiddleService.IsCompleted(riddleEntity))
        {
            ShowSolved();
            return;
        }

        CompletedMarkers.Draw(riddleObject, isCompleted: false, includeInactive: true);
        _randomSwitcherButtons = buttons;
        foreach (var button in buttons)
        {
            // The switchers share one handler, which receives the index of the pressed one.
            button.SetOnClick(OnSwitcherClick);
            button.SetStatus(config.Switchers[button.Index].DefaultStatus);
        }

        foreach (var lamp in lamps)
        {
            lamp.SetStatus(config.DefaultSignals[lamp.Index]);
        }

        _completedDisposable = _completedRiddleStream.Stream
            .Where(riddleEntity.Id, static (riddle, id) => riddle.Id == id)
            .Subscribe(this, static (_, self) => self.ShowSolved());
    }

    public void Dispose()
    {
        _completedDisposable?.Dispose();
        _completedDisposable = null;
        _currentRiddleEntity = null;
        _layout = null;
        _randomSwitcherSignalViews = [];
        _randomSwitcherButtons = [];
        _randomSwitchersConfig = null;
    }

    private void OnSwitcherClick(int index)
    {
        // Clearing the fields in Dispose does not take the handler off the old switchers; a late
        // click on one ends here because no riddle is set.
        if (_currentRiddleEntity is not { } riddle || _randomSwitchersConfig is not { } config || _completedRiddleService.IsCompleted(riddle))
        {
            return;
        }

        // With lamps 0, 1 and 2 showing on, off, off, a switcher whose list is 1 and 2 lights both
        // and solves the board. Pressing it from all on would darken those two, so pressing the
        // same switcher twice restores the lamps.
        foreach (var lampIndex in config.Switchers[index].InvertList)
        {
            _randomSwitcherSignalViews.First(lamp => lamp.Index == lampIndex).Invert();
        }

        // The switcher's own picture plays no part in the solution; the test below reads the lamps
        // alone.
        _randomSwitcherButtons.First(button => button.Index == index).Invert();
        if (_randomSwitcherSignalViews.All(static lamp => lamp.Signal))
        {
            _completeRiddleSystem.Complete(riddle);
        }
    }

    /// <summary>Solved, earlier or by a skip while shown: every lamp on, and no switcher reacts.</summary>
    private void ShowSolved()
    {
        foreach (var lamp in _randomSwitcherSignalViews)
        {
            // Sets the lamps instead of inverting them, so the result is the same whatever state
            // the player left the board in before a skip.
            lamp.SetStatus(true);
        }

        if (_layout != null)
        {
            CompletedMarkers.Draw(_layout, isCompleted: true, includeInactive: true);
        }
    }
}
