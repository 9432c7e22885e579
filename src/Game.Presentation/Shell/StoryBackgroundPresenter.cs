/*
 * Shows the background picture that belongs to a story. SetStoryBackground finds the story's
 * screen in the game data, turns it into a sprite path and passes that to the view with a
 * horizontal pivot. Without a view it does nothing, and an unknown screen is logged once per
 * story.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class StoryBackgroundPresenter : IStoryBackgroundPresenter
{
    private const float CentredPivot = 0.5f;
    private const float RightEdgePivot = 1f;

    private readonly IScreenSpritePathRepository _screenSpritePathRepository;
    private readonly IGameDataRepository _gameDataRepository;
    private readonly IStoryBackgroundView? _storyBackgroundView;
    private readonly IMzLogger? _logger;
    /// <summary>
    /// Ids of stories whose missing screen has been logged; it lives as long as this presenter and
    /// compares ids exactly, case included.
    /// </summary>
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public StoryBackgroundPresenter(
        IScreenSpritePathRepository screenSpritePathRepository,
        IGameDataRepository gameDataRepository,
        IStoryBackgroundView? storyBackgroundView = null,
        IMzLogger? logger = null)
    {
        _logger = logger;
        _screenSpritePathRepository = screenSpritePathRepository;
        _gameDataRepository = gameDataRepository;
        _storyBackgroundView = storyBackgroundView;
    }

    public void SetStoryBackground(IStoryEntity story)
    {
        if (_storyBackgroundView == null)
        {
            return;
        }

        IScreenEntity? screen = null;
        // Looked up afresh on each call; the first screen with a matching id wins.
        foreach (var candidate in _gameDataRepository.GetGameData().Screens)
        {
            if (candidate.Id == story.BackgroundScreen)
            {
                screen = candidate;
                break;
            }
        }

        if (screen == null)
        {
            // Add returns false for an id already present, so scrolling back to the same story
            // does not log the error again.
            if (_reported.Add(story.Id))
            {
                _logger?.Error($"[Launcher] Story '{story.Id}' names the background screen '{story.BackgroundScreen}', which {_gameDataRepository.Source} does not hold; no picture is shown");
            }

            // The view is not touched on this path, so it keeps whatever it had before.
            return;
        }

        // The second case's picture keeps its subject in the right third, so it is pinned to its right edge.
        var pivot = story.Id == StoryConstants.HarwenStory ? RightEdgePivot : CentredPivot;
        _storyBackgroundView.SetBackground(_screenSpritePathRepository.GetSpritePath(screen), pivot);
    }
}
