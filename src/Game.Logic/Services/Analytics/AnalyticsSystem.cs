/*
 * Fans each analytics call out to the wrappers in array order, with a try block per wrapper so
 * that an exception is logged and the loop goes on. Events first gain the current story from the
 * player data, while screens and user properties pass through unchanged. The wrappers receive the
 * same parameter map instance, so one that changed it would affect those after it.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Services.Analytics;

internal sealed class AnalyticsSystem : IAnalyticsSystem
{
    private readonly IPlayerData _playerData;
    private readonly IAnalyticsWrapper[] _analyticsWrappers;
    private readonly IMzLogger _logger;

    public AnalyticsSystem(IPlayerData playerData, IAnalyticsWrapper[] analyticsWrappers, IMzLogger logger)
    {
        _playerData = playerData;
        // Copied so that later changes to the caller's array do not alter the fan-out.
        _analyticsWrappers = analyticsWrappers.ToArray();
        _logger = logger;
    }

    /// <summary>
    /// Needs a fresh map on each call, because the other overload writes the story into it.
    /// </summary>
    public void LogEvent(string eventName) => LogEvent(eventName, new OrderedDictionary<string, string?>());

    public void LogEvent(string eventName, OrderedDictionary<string, string?> eventParams)
    {
        // TryAdd keeps a story the caller already set, even a null one. The entry stays in the
        // caller's map, so a reused map would carry the story of its first event.
        eventParams.TryAdd(AnalyticsConstants.CurrentStoryKey, _playerData.CurrentStory);
        foreach (var wrapper in _analyticsWrappers)
        {
            // One failing service must neither reach gameplay nor keep the event from the others.
            try
            {
                wrapper.LogEvent(eventName, eventParams);
            }
            catch (Exception exception)
            {
                Report(wrapper, eventName, exception);
            }
        }
    }

    public void SetCurrentGameScreen(string screenName, string screenClass)
    {
        foreach (var wrapper in _analyticsWrappers)
        {
            try
            {
                wrapper.SetCurrentGameScreen(screenName, screenClass);
            }
            catch (Exception exception)
            {
                Report(wrapper, "current screen", exception);
            }
        }
    }

    public void SetUserProperty(string name, string value)
    {
        _logger.Info("Set user property");
        foreach (var wrapper in _analyticsWrappers)
        {
            try
            {
                wrapper.SetUserProperty(name, value);
            }
            catch (Exception exception)
            {
                Report(wrapper, "user property " + name, exception);
            }
        }
    }

    private void Report(IAnalyticsWrapper wrapper, string what, Exception exception) =>
        _logger.Error($"[Analytics] {wrapper.GetType().Name} failed on {what}", exception);
}
