using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;

namespace Pellorium.Engine.Audio;

/// <summary>
/// Turns sound files from the resource store into backend clips and keeps them until disposed. The format is told
/// by the file's first bytes (WAV or Ogg). A missing, refused or undecodable file is logged once with its path and
/// answers null from then on, so the source that asked plays nothing.
/// </summary>
public sealed class AudioClipLibrary : IDisposable
{
    private const string LogTag = "Audio";

    private readonly IResourceStore _store;
    private readonly IAudioBackend _backend;
    private readonly ILogger _logger;
    private readonly Dictionary<string, IAudioClip?> _clips = new(StringComparer.Ordinal);

    public AudioClipLibrary(IResourceStore store, IAudioBackend backend, ILogger logger)
    {
        _store = store;
        _backend = backend;
        _logger = logger;
    }

    public IAudioBackend Backend => _backend;

    public IAudioClip? Get(string path)
    {
        if (!_clips.TryGetValue(path, out var clip))
        {
            clip = Load(path);
            _clips[path] = clip;
        }

        return clip;
    }

    public void Dispose()
    {
        foreach (var clip in _clips.Values)
        {
            clip?.Dispose();
        }

        _clips.Clear();
    }

    private IAudioClip? Load(string path)
    {
        BytesAsset? asset;
        try
        {
            asset = _store.Load<BytesAsset>(path);
        }
        catch (ArgumentException exception)
        {
            _logger.Error(LogTag, $"Refused audio clip path '{path}'", exception);
            return null;
        }

        if (asset == null)
        {
            _logger.Error(LogTag, $"Missing audio clip '{path}'");
            return null;
        }

        var extension = AudioFormat.DetectExtension(asset.Bytes);
        if (extension == null)
        {
            _logger.Error(LogTag, $"Audio clip '{path}' is neither WAV nor Ogg");
            return null;
        }

        try
        {
            return _backend.CreateClip(path, asset.Bytes, extension);
        }
        catch (Exception exception)
        {
            _logger.Error(LogTag, $"Audio clip '{path}' could not be decoded: {exception.Message}", exception);
            return null;
        }
    }
}
