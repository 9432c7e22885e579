/*
 * Records a suspect's photo as opened in the player data and tells each handler once, ignoring ids
 * already recorded.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Save;
using MZ.Corvane.Logic.Progress.Interfaces;

namespace MZ.Corvane.Logic.Progress.Suspects;

internal sealed class SuspectPhotosManager : ISuspectPhotosManager
{
    private readonly IPlayerData _playerData;
    private readonly IOpenSuspectPhotoHandler[] _handlers;
    private readonly IExceptionHandler _exceptionHandler;

    public SuspectPhotosManager(IPlayerData playerData, IOpenSuspectPhotoHandler[] handlers, IExceptionHandler exceptionHandler)
    {
        _playerData = playerData;
        _handlers = handlers.ToArray();
        _exceptionHandler = exceptionHandler;
    }

    public void OpenPhoto(string suspectId)
    {
        if (_playerData.OpenedSuspectPhotos.Contains(suspectId))
        {
            return;
        }

        // Recording comes before the handlers so that they see the photo as opened. An exception
        // from one handler is passed to the exception handler and the loop goes on, with the id
        // still recorded.
        _playerData.OpenedSuspectPhotos.Add(suspectId);
        foreach (var handler in _handlers)
        {
            try
            {
                handler.HandleOpenedSuspectPhoto(suspectId);
            }
            catch (Exception exception)
            {
                _exceptionHandler.Handle(exception);
            }
        }
    }
}
