/*
 * Tells the handlers whether the coroner clue is held in the main story, reading it afresh from
 * the clue service on each push and keeping no state or subscription of its own.
 */
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration.FoundClueRules;

/// <summary>The second story's coroner badges: pushed after loading and when the coroner system asks, never on a
/// find of their own.</summary>
internal sealed class HarwenCoronerNotificationStatusManager : ICoronerNotificationStatusManager, IPostGameLoadHandler
{
    private readonly IClueService _clueService;
    private readonly IPlayerCoronerStatusHandler[] _playerCoronerStatusHandlers;

    public HarwenCoronerNotificationStatusManager(IClueService clueService, IPlayerCoronerStatusHandler[] playerCoronerStatusHandlers)
    {
        _clueService = clueService;
        _playerCoronerStatusHandlers = playerCoronerStatusHandlers.ToArray();
    }

    /// <summary>
    /// The argument is not used: OpenCoronerSystem passes true, yet the handlers still get false
    /// while the coroner clue is not held.
    /// </summary>
    public void SetStatus(bool status) => PushStatus();

    public void PostGameLoad() => PushStatus();

    private void PushStatus()
    {
        var status = _clueService.IsFound(FoundClueConstants.CoronerClue, StorySelectorType.MainStory);
        foreach (var handler in _playerCoronerStatusHandlers)
        {
            handler.HandleCoronerStatus(status);
        }
    }
}
