using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Progress.Interfaces;

namespace MZ.Corvane.Logic.Progress.Suspects;

/// <summary>A suspect's pictures are named by part ("0" to "3"), so part i always shows picture i whatever order
/// the folder lists them in.</summary>
internal sealed class SuspectAvatarService : ISuspectAvatarService
{
    private readonly IClueService _clueService;

    public SuspectAvatarService(IClueService clueService) => _clueService = clueService;

    public IReadOnlyList<string> GetSuspectAvatar(ISuspectEntity suspect) =>
        Enumerable.Range(0, SuspectConstants.AvatarPartsCount)
            .Select(part => string.Format(CultureInfo.InvariantCulture, SuspectConstants.AvatarPathFormat, suspect.Id, part))
            .ToArray();

    public bool CheckFullOpenedPhoto(ISuspectEntity suspect) => suspect.PhotoClues.All(_clueService.IsFound);
}
