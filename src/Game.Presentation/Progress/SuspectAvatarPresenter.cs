/*
 * Fills a suspect's avatar in two independent steps: one call supplies the part sprites, another
 * switches each part on or off by whether its photo clue has been found. Callers run both for a
 * full redraw, since neither triggers the other.
 */
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;

namespace MZ.Corvane.Presentation.Progress;

/// <summary>Draws an avatar's parts from the photo pieces held in the suspect's own story; a suspect with fewer than
/// four pieces shows placeholders for the parts it has no piece for.</summary>
internal sealed class SuspectAvatarPresenter : ISuspectAvatarPresenter
{
    private readonly ISuspectAvatarService _avatarService;
    private readonly ISuspectRepository _suspectRepository;
    private readonly IClueService _clueService;

    public SuspectAvatarPresenter(ISuspectAvatarService avatarService, ISuspectRepository suspectRepository,
        IClueService clueService)
    {
        _avatarService = avatarService;
        _suspectRepository = suspectRepository;
        _clueService = clueService;
    }

    /// <summary>
    /// An id that names no suspect leaves the view's sprites as they were; only the status update
    /// switches the parts off in that case.
    /// </summary>
    public void Present(string suspectId, ISuspectAvatarView view)
    {
        var suspect = _suspectRepository.TryGet(suspectId);
        if (suspect != null)
        {
            view.SetPartSprites(_avatarService.GetSuspectAvatar(suspect));
        }
    }

    public void Reset(ISuspectAvatarView view)
    {
        for (var part = 0; part < SuspectConstants.AvatarPartsCount; part++)
        {
            view.SetActiveAvatarPart(part, false);
        }
    }

    public void UpdateActiveStatus(string suspectId, ISuspectAvatarView view)
    {
        var suspect = _suspectRepository.TryGet(suspectId);
        for (var part = 0; part < SuspectConstants.AvatarPartsCount; part++)
        {
            // Part number and photo clue index are the same. With two photo clues, parts 0 and 1
            // follow their clues and later parts stay off; the count is tested first so the index
            // never runs past the list.
            var found = suspect != null && part < suspect.PhotoClues.Count && _clueService.IsFound(suspect.PhotoClues[part]);
            view.SetActiveAvatarPart(part, found);
        }
    }
}
