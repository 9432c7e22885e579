/*
 * Resumes the main story at the screen its save record names last. The id is checked in steps,
 * first that it is set and known, then that its location belongs to the main story, and only then
 * handed to the start system. A failed check ends the call silently.
 */
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Logic.Shell;

internal sealed class ContinueGameSystem : IContinueGameSystem
{
    private readonly IStartGameSystem _startGameSystem;
    private readonly IStorySaveDataService _storySaveDataService;
    private readonly IScreenRepository _screenRepository;
    private readonly ILocationsRepository _locationsRepository;
    private readonly IStoryService _storyService;
    private readonly IMzLogger _logger;

    public ContinueGameSystem(
        IStartGameSystem startGameSystem,
        IStorySaveDataService storySaveDataService,
        IScreenRepository screenRepository,
        ILocationsRepository locationsRepository,
        IStoryService storyService,
        IMzLogger logger)
    {
        _startGameSystem = startGameSystem;
        _storySaveDataService = storySaveDataService;
        _screenRepository = screenRepository;
        _locationsRepository = locationsRepository;
        _storyService = storyService;
        _logger = logger;
    }

    public void ContinueGame()
    {
        var id = _storySaveDataService.GetMainStoryData().LastOpenedScreen;
        if (string.IsNullOrEmpty(id) || _screenRepository.GetScreen(id) is not { } screen)
        {
            return;
        }

        try
        {
            // A location without a story yields null here, which does not match the main story's
            // id, so play does not start.
            if (_locationsRepository.Get(screen.Location).Story?.Id == _storyService.GetMainStory().Id)
            {
                _startGameSystem.StartGameWithScreen(id);
            }
        }
        catch (ArgumentException exception)
        {
            // Covers the lookups and the start itself; exceptions of other types reach the caller.
            _logger.Error(exception.Message, exception);
        }
    }
}
