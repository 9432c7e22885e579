/*
 * Supplies the inventory icon of a clue, which may vary with the amount held, and caches each
 * result by icon key. Get works out the key, answers from the cache if it can and otherwise loads
 * through the path service. A failed load is cached as null, so that icon stays null for the
 * lifetime of this object.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Diagnostics;
using MZ.Resources;

namespace MZ.Corvane.Logic.Core.Assets;

internal sealed class ClueSpriteCacheRepository<TSprite> : IClueSpriteCacheRepository<TSprite> where TSprite : class
{
    private readonly IResourcePathService _paths;
    private readonly IResourceLoadService _loader;
    private readonly IMzLogger _logger;
    private readonly Dictionary<string, TSprite?> _icons = new(StringComparer.Ordinal);

    public ClueSpriteCacheRepository(IResourcePathService paths, IResourceLoadService loader, IMzLogger logger)
    {
        _paths = paths;
        _loader = loader;
        _logger = logger;
    }

    public TSprite? Get(IClueEntity clue, int heldAmount)
    {
        var key = GetIconKey(clue, heldAmount);
        if (_icons.TryGetValue(key, out var cached))
        {
            return cached;
        }

        TSprite? icon = null;
        try
        {
            icon = _loader.Load<TSprite>(_paths.GetClueIconPath(key));
        }
        catch (Exception exception)
        {
            // A broken or missing icon must not take the inventory down; it redraws often, so one line per icon is
            // enough and the store is not asked again.
            _logger.Error(exception.Message, exception);
        }

        _icons[key] = icon;
        return icon;
    }

    internal static string GetIconKey(IClueEntity clue, int heldAmount)
    {
        var alternatives = clue.AlternativeItemAmountIcons;
        // The list starts at two held: holding 3 reads index 1 and needs at least 2 entries. One
        // held, or more than the list covers, falls back to the clue's id.
        return heldAmount > 1 && alternatives.Count >= heldAmount - 1 ? alternatives[heldAmount - 2] : clue.Id;
    }
}
