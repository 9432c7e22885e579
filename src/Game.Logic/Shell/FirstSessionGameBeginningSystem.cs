/*
 * Chooses at each session start between showing and closing the game's beginning. The choice rests
 * on the main story's saved GameStarted flag, read anew on each call; the session number plays no
 * part, so later sessions show the beginning too while the flag is unset.
 */
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell;

internal sealed class FirstSessionGameBeginningSystem : IFirstSessionGameBeginningSystem, ISessionStartHandler
{
    private readonly IGameBeginningPresenter _gameBeginningPresenter;
    private readonly IStorySaveDataService _storySaveDataService;

    public FirstSessionGameBeginningSystem(IGameBeginningPresenter gameBeginningPresenter, IStorySaveDataService storySaveDataService)
    {
        _gameBeginningPresenter = gameBeginningPresenter;
        _storySaveDataService = storySaveDataService;
    }

    public void HandleSessionStart(int sessionNumber)
    {
        if (_storySaveDataService.GetMainStoryData().GameStarted)
        {
            _gameBeginningPresenter.Close();
        }
        else
        {
            _gameBeginningPresenter.Show();
        }
    }
}
