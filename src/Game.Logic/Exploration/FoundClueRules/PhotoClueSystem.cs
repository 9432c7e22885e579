using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Exploration.FoundClueRules;

/// <summary>
/// Every fake photo gives the lowest-numbered portrait piece not yet held. The pieces are looked up and tested in the
/// scene's main story only; a piece that story lacks is named in the log once and skipped, so the others still come.
/// </summary>
internal sealed class PhotoClueSystem : IPhotoClueSystem, IDisposable
{
    private readonly IFindClueSystem _findClueSystem;
    private readonly IClueService _clueService;
    private readonly IClueRepository _clueRepository;
    private readonly IStoryService _storyService;
    private readonly IMzLogger _logger;
    private readonly IDisposable _subscription;
    private IClueEntity[]? _photoClues;

    public PhotoClueSystem(
        IFindClueStream findClueStream,
        IFindClueSystem findClueSystem,
        IClueService clueService,
        IClueRepository clueRepository,
        IStoryService storyService,
        IMzLogger logger)
    {
        ArgumentNullException.ThrowIfNull(findClueStream);
        _findClueSystem = findClueSystem;
        _clueService = clueService;
        _clueRepository = clueRepository;
        _storyService = storyService;
        _logger = logger;
        _subscription = findClueStream.Stream
            .Where(clue => clue.IsPhoto && clue.IsFake)
            .Subscribe(this, static (_, system) => system.FindNextPiece());
    }

    public void Dispose() => _subscription.Dispose();

    private void FindNextPiece()
    {
        _photoClues ??= ResolvePieces();
        foreach (var piece in _photoClues)
        {
            if (!_clueService.IsFound(piece))
            {
                _findClueSystem.InitFindClue(piece);
                return;
            }
        }
    }

    // Resolved on the first fake photo, so a story without photo pieces costs nothing until one is asked for.
    private IClueEntity[] ResolvePieces()
    {
        var storyId = _storyService.GetMainStory().Id;
        var pieces = new List<IClueEntity>();
        var missing = new List<string>();
        for (var i = 1; i <= FoundClueConstants.PhotoPieces; i++)
        {
            var id = FoundClueConstants.PhotoPrefix + i.ToString(CultureInfo.InvariantCulture);
            var piece = _clueRepository.GetClues(id).FirstOrDefault(clue => clue.Story?.Id == storyId);
            if (piece == null)
            {
                missing.Add(id);
            }
            else
            {
                pieces.Add(piece);
            }
        }

        if (missing.Count > 0)
        {
            _logger.Error($"Photo pieces missing from story '{storyId}', skipped: {string.Join(", ", missing)}");
        }

        return pieces.ToArray();
    }
}
