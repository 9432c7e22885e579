using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;
using R3;

namespace MZ.Corvane.Logic.Exploration.FoundClueRules;

/// <summary>
/// A found clue brings its additional clues, each looked up in the current story like the list. Finds nest inside
/// the publication, so a cycle of clues whose conditions always pass would recurse until the process dies; past
/// <see cref="FoundClueConstants.MaxAdditionalDepth"/> nested finds the chain is cut and logged.
/// </summary>
internal sealed class AdditionalClueSystem : IAdditionalClueSystem, IDisposable
{
    private readonly IFindClueSystem _findClueSystem;
    private readonly IMzLogger _logger;
    private readonly IDisposable _subscription;
    private int _depth;

    public AdditionalClueSystem(IFindClueStream findClueStream, IFindClueSystem findClueSystem, IMzLogger logger)
    {
        ArgumentNullException.ThrowIfNull(findClueStream);
        _findClueSystem = findClueSystem;
        _logger = logger;
        _subscription = findClueStream.Stream.Subscribe(this, static (clue, system) => system.Handle(clue));
    }

    public void Dispose() => _subscription.Dispose();

    private void Handle(IClueEntity clue)
    {
        var single = clue.AdditionalClue;
        var list = clue.AdditionalClues;
        if (string.IsNullOrEmpty(single) && list.Count == 0)
        {
            return;
        }

        if (_depth >= FoundClueConstants.MaxAdditionalDepth)
        {
            _logger.Error($"Additional clues of '{clue.Id}' are not found: more than {FoundClueConstants.MaxAdditionalDepth} nested finds, the clues name each other in a cycle");
            return;
        }

        _depth++;
        try
        {
            if (!string.IsNullOrEmpty(single))
            {
                _findClueSystem.InitFindClue(single);
            }

            if (list.Count > 0)
            {
                _findClueSystem.InitFindClues(list);
            }
        }
        finally
        {
            _depth--;
        }
    }
}
