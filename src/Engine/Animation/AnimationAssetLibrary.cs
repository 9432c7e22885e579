/*
 * Caches parsed clips and controllers by resource path, in two dictionaries that GetClip and
 * GetController fill on first request. Both go through Load, which fetches the text from the
 * store, runs the parser it is given and turns a missing or unreadable file into a logged null.
 * The controller parser receives GetClip as a delegate, so the clips it asks for share the cache
 * with direct requests.
 */
using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Animation;

/// <summary>
/// Loads animation clips and animator controllers from YAML text resources and keeps them for the host's life.
/// A missing or broken file is logged once (with file, line and field) and answers null from then on.
/// </summary>
public sealed class AnimationAssetLibrary
{
    private const string LogTag = "Animation";

    private readonly IResourceStore _store;
    private readonly ILogger _logger;
    private readonly Dictionary<string, AnimationClip?> _clips = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimatorController?> _controllers = new(StringComparer.Ordinal);
    private readonly Func<string, AnimationClip?> _loadClip;

    public AnimationAssetLibrary(IResourceStore store, ILogger logger)
    {
        _store = store;
        _logger = logger;
        _loadClip = GetClip;
    }

    public AnimationClip? GetClip(string path)
    {
        // Looks for the key, not for a non-null value: a stored null records an earlier failure
        // and has to count as a hit.
        if (!_clips.TryGetValue(path, out var clip))
        {
            clip = Load(path, "clip", static (library, text, source) => AnimationClipParser.Parse(text, source));
            _clips[path] = clip;
        }

        return clip;
    }

    public AnimatorController? GetController(string path)
    {
        if (!_controllers.TryGetValue(path, out var controller))
        {
            controller = Load(path, "controller",
                static (library, text, source) => AnimatorControllerParser.Parse(text, source, library._loadClip));
            _controllers[path] = controller;
        }

        return controller;
    }

    private T? Load<T>(string path, string kind, Func<AnimationAssetLibrary, string, string, T> parse) where T : class
    {
        // Exceptions other than the two kinds caught below pass through before the caller stores a
        // result, so the next request for that path tries again.
        try
        {
            var asset = _store.Load<TextAsset>(path);
            if (asset == null)
            {
                _logger.Error(LogTag, $"Missing animation {kind} '{path}'");
                return null;
            }

            return parse(this, asset.Text, path);
        }
        catch (Exception exception) when (exception is AnimationAssetException or ArgumentException)
        {
            _logger.Error(LogTag, $"Unreadable animation {kind} '{path}': {exception.Message}", exception);
            return null;
        }
    }
}
