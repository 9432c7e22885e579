/*
 * Turns two kinds of progress, a trigger clue found and a move to the trigger location, into a
 * rating request. Both paths meet in Trigger, which goes through the limited action system to
 * RequestRateApp, and that asks each adapter in turn. Clues arrive by a subscription that lasts
 * from construction to Dispose, moves by HandleMoveToLocation.
 */
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Shell.RateApp;

/// <summary>Asks for a rating once per install: on the first of the two trigger clues found or the first move into
/// "Alex", whichever comes first.</summary>
internal sealed class RateAppSystem : IRateAppSystem, IMoveToLocationHandler, IDisposable
{
    public const string RequestAction = "RateAppRequest";
    public const string TriggerLocation = "Alex";

    private static readonly HashSet<string> CluesRateTriggers = new(StringComparer.Ordinal)
    {
        "clue.office.door.opened",
        "clue.art.pass.used",
    };

    private readonly IRateAppAdapter[] _rateAppAdapters;
    private readonly ILimitedActionSystem _limitedActionSystem;
    private readonly IDisposable _subscription;

    public RateAppSystem(
        IRateAppAdapter[] rateAppAdapters,
        ILimitedActionSystem limitedActionSystem,
        IFindClueStream findClueStream,
        IExceptionHandler exceptionHandler)
    {
        _rateAppAdapters = rateAppAdapters;
        _limitedActionSystem = limitedActionSystem;
        if (rateAppAdapters.Length == 0)
        {
            exceptionHandler.Handle(new InvalidOperationException("Unable to find any IRateAppAdapter"));
        }

        _subscription = findClueStream.Stream
            .Where(clue => CluesRateTriggers.Contains(clue.Id))
            .Subscribe(_ => Trigger());
    }

    /// <summary>
    /// A direct call skips the RequestAction limit; an adapter may still hold a limit of its own,
    /// as the Android one does under a separate key.
    /// </summary>
    public void RequestRateApp()
    {
        foreach (var adapter in _rateAppAdapters)
        {
            adapter.Request();
        }
    }

    public void HandleMoveToLocation(string location)
    {
        if (string.Equals(location, TriggerLocation, StringComparison.Ordinal))
        {
            Trigger();
        }
    }

    public void Dispose() => _subscription.Dispose();

    /// <summary>
    /// One key with a limit of 1 serves both triggers, so a find of "clue.art.pass.used" followed
    /// by a move to "Alex" asks once.
    /// </summary>
    private void Trigger() => _limitedActionSystem.Invoke(RequestAction, 1, RequestRateApp);
}
