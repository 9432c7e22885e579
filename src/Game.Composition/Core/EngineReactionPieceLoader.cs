/*
 * Finds out whether a reaction's custom piece can be parsed, giving its path on success and null
 * otherwise. TryLoad resolves the path, consults the remembered outcome and only then asks the
 * layout library; failures reach the error log through Report.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Diagnostics;
using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Composition.Core;

/// <summary>Parses a reaction's piece through the layout library, whose store refuses paths that leave the content
/// folder; the parsed layout stays cached there for the view that spawns it.</summary>
internal sealed class EngineReactionPieceLoader : IReactionPieceLoader
{
    private readonly LayoutLibrary _layouts;
    private readonly IResourcePathService _paths;
    private readonly IMzLogger _logger;
    /// <summary>
    /// Outcome by path, true for parsed and false for failed, shared by reactions that use the same
    /// piece.
    /// </summary>
    private readonly Dictionary<string, bool> _loaded = new(StringComparer.Ordinal);

    public EngineReactionPieceLoader(LayoutLibrary layouts, IResourcePathService paths, IMzLogger logger)
    {
        _layouts = layouts;
        _paths = paths;
        _logger = logger;
    }

    public string? TryLoad(IReactionEntity reaction)
    {
        // This outcome is not remembered, so it is logged on each call.
        if (string.IsNullOrEmpty(reaction.CustomPrefab))
        {
            Report(reaction, "(none)", "it names no piece");
            return null;
        }

        var path = _paths.GetReactionPrefabPath(reaction);
        if (_loaded.TryGetValue(path, out var loaded))
        {
            return loaded ? path : null;
        }

        try
        {
            _layouts.Load(path);
            _loaded[path] = true;
            return path;
        }
        catch (Exception exception) when (exception is LayoutException or ArgumentException or IOException or InvalidOperationException)
        {
            // Remembering the failure makes later calls return null without parsing or logging
            // again; exceptions outside the filter propagate and leave the path unrecorded.
            _loaded[path] = false;
            Report(reaction, path, exception.Message);
            return null;
        }
    }

    private void Report(IReactionEntity reaction, string path, string reason) =>
        _logger.Error("[Reaction] The piece '" + path + "' of reaction '" + reaction.Id + "' did not load (" + reason + "); the line is shown without it");
}
