/*
 * Watches the stream of found clues and passes a suspect to the photos manager once all of that
 * suspect's photo clues are found. Every find rechecks the whole candidate list, whichever clue it
 * was. A completed suspect stays in the list, so OpenPhoto is called for it again on later finds
 * and the manager drops the repeat.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Progress.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Progress.Suspects;

/// <summary>Records each photo that a find completes; photos complete when the scene started are never announced.</summary>
internal sealed class OpenSuspectPhotoSystem : IDisposable
{
    private readonly ISuspectPhotosManager _photosManager;
    private readonly ISuspectAvatarService _avatarService;
    private readonly ISuspectEntity[] _candidates;
    private readonly IDisposable _subscription;

    public OpenSuspectPhotoSystem(ISuspectPhotosManager photosManager, IFindClueStream findClueStream,
        ISuspectRepository suspectRepository, ISuspectAvatarService avatarService)
    {
        _photosManager = photosManager;
        _avatarService = avatarService;
        // The count test matters because All is true for an empty list, so a suspect without photo
        // clues would pass as complete. ToArray fixes the list now; evaluated lazily, the filter
        // would drop each suspect at the moment its photos became complete.
        _candidates = suspectRepository.MainStorySuspects
            .Where(suspect => suspect.PhotoClues.Count > 0 && !avatarService.CheckFullOpenedPhoto(suspect)).ToArray();
        _subscription = findClueStream.Stream.Subscribe(this, static (_, system) => system.Check());
    }

    public void Dispose() => _subscription.Dispose();

    private void Check()
    {
        foreach (var suspect in _candidates.Where(_avatarService.CheckFullOpenedPhoto))
        {
            _photosManager.OpenPhoto(suspect.Id);
        }
    }
}
