/*
 * Points a new player through two art screens by turning screen changes into values on the
 * tutorial type stream. Two flags remember which screen's pointer is up, so that leaving it sends
 * None. The first clue found, or a screen opened when the player already has clues, runs End,
 * which stops listening for good.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Shell;

internal sealed class TutorialStartGameSystem : ITutorialStartGameSystem, IDisposable
{
    public const string ArtFirstScreen = "Art.0004";
    public const string ArtSecondScreen = "Art.0005";

    private readonly IPlayerData _playerData;
    private readonly ITutorialTypeStream _tutorialTypeStream;
    private readonly CompositeDisposable _disposable = new();
    private bool _firstScreenOpened;
    private bool _secondScreenOpened;

    public TutorialStartGameSystem(IPlayerData playerData, ITutorialTypeStream tutorialTypeStream, IOpenedScreenContainer openedScreenContainer, IFindClueStream findClueStream)
    {
        _playerData = playerData;
        _tutorialTypeStream = tutorialTypeStream;
        // A player who already has clues gets no subscriptions, so the tutorial stays silent for
        // this object's whole life.
        if (playerData.Clues.Count > 0)
        {
            return;
        }

        // Subscribing may deliver a screen at once, so the fields above must be assigned first.
        openedScreenContainer.CurrentScreen
            .Where(static screen => screen != null)
            .Subscribe(this, static (screen, system) => system.OnScreenOpen(screen!))
            .AddTo(_disposable);

        // The first find ends the tutorial at once, so a pointer that is up goes away with it.
        findClueStream.Stream.Take(1).Subscribe(this, static (_, system) => system.End()).AddTo(_disposable);
    }

    public void Dispose() => _disposable.Dispose();

    /// <summary>
    /// Going from Art.0004 to Art.0005 sends None, then ArtTableMove. Going on to another screen
    /// sends None once, and later screens send nothing because both flags are down.
    /// </summary>
    private void OnScreenOpen(IScreenEntity screen)
    {
        if (_playerData.Clues.Count > 0)
        {
            End();
            return;
        }

        // Leaving runs before entering, so a step back from the second screen to the first ends on the first pointer.
        if (screen.Id != ArtFirstScreen && _firstScreenOpened)
        {
            _firstScreenOpened = false;
            _tutorialTypeStream.OnNext(TutorialAnchorType.None);
        }

        if (screen.Id != ArtSecondScreen && _secondScreenOpened)
        {
            _secondScreenOpened = false;
            _tutorialTypeStream.OnNext(TutorialAnchorType.None);
        }

        if (screen.Id == ArtFirstScreen)
        {
            _firstScreenOpened = true;
            _tutorialTypeStream.OnNext(TutorialAnchorType.ArtFirstMove);
        }

        if (screen.Id == ArtSecondScreen)
        {
            _secondScreenOpened = true;
            _tutorialTypeStream.OnNext(TutorialAnchorType.ArtTableMove);
        }
    }

    private void End()
    {
        // Read before the flags are reset; None is sent only if a pointer was up.
        var shown = _firstScreenOpened || _secondScreenOpened;
        _firstScreenOpened = false;
        _secondScreenOpened = false;
        // Both subscriptions end before None goes out, so no later screen can raise a pointer
        // again.
        _disposable.Dispose();
        if (shown)
        {
            _tutorialTypeStream.OnNext(TutorialAnchorType.None);
        }
    }
}
