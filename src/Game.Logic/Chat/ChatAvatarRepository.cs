/*
 * Turns a chat message and its story into a picture path through ChatAvatarRules and returns the
 * sprite loaded from there. The full path is the cache key, so messages that lead to the same path
 * share one load.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Logic.Chat.Interfaces;
using MZ.Diagnostics;
using MZ.Resources;

namespace MZ.Corvane.Logic.Chat;

/// <summary>Loads each avatar once and keeps it, a missing one too, so a conversation redrawn on every reply asks
/// the store and logs at most once per picture.</summary>
internal sealed class ChatAvatarRepository<TSprite> : IChatAvatarRepository where TSprite : class
{
    private readonly IResourceLoadService _loader;
    private readonly IMzLogger _logger;
    /// <summary>
    /// A null value records a path already tried without success.
    /// </summary>
    private readonly Dictionary<string, TSprite?> _pictures = new(StringComparer.Ordinal);

    public ChatAvatarRepository(IResourceLoadService loader, IMzLogger logger)
    {
        _loader = loader;
        _logger = logger;
    }

    public object? Get(IChatMessageModel message, ICorvaneStoryModel? story)
    {
        var path = ChatAvatarRules.Folder + ChatAvatarRules.ForMessage(message, story);
        if (_pictures.TryGetValue(path, out var cached))
        {
            return cached;
        }

        TSprite? picture = null;
        try
        {
            // Exceptions other than the three caught below reach the caller before anything is
            // stored, so the next call tries the load again.
            picture = _loader.TryLoad<TSprite>(path);
        }
        catch (Exception exception) when (exception is ArgumentException or IOException or InvalidDataException)
        {
            _logger.Error("[Chat] The avatar '" + path + "' could not be read: " + exception.Message, exception);
        }

        // A failed read arrives here as null too, so it logs the error and then this warning.
        if (picture is null)
        {
            _logger.Warning("[Chat] No avatar picture at '" + path + "'; its rows are drawn without one.");
        }

        _pictures[path] = picture;
        return picture;
    }
}
