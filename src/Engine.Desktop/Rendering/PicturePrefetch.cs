using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Pellorium.Engine.Assets;

namespace Pellorium.Engine.Desktop.Rendering;

/// <summary>
/// Decodes on worker threads, while the window opens, the pictures the last run loaded before its first frame, and
/// hands each to the texture loader once when the file still holds the very bytes that were decoded (otherwise the
/// loader decodes as it always does). Notes the pictures this run loads until <see cref="StopNoting"/>, for the next
/// start. The launcher's 1920 × 1080 picture was decoded inside the first frame on the loop thread.
/// </summary>
public sealed class PicturePrefetch
{
    /// <summary>The most pictures decoded ahead; each costs its pixels in memory until the loader takes it.</summary>
    public const int MaxPictures = 4;

    private readonly ConcurrentDictionary<string, Task<(byte[] Bytes, DecodedImage Image)?>> _decoding = new(StringComparer.Ordinal);
    private readonly List<string> _noted = [];
    private bool _noting = true;

    public static PicturePrefetch None { get; } = Start([]);

    /// <param name="filePaths">Full paths of picture files inside the content folder.</param>
    public static PicturePrefetch Start(IEnumerable<string> filePaths)
    {
        var prefetch = new PicturePrefetch();
        foreach (var path in filePaths.Select(Path.GetFullPath).Distinct(StringComparer.Ordinal).Take(MaxPictures))
        {
            prefetch._decoding[path] = Task.Run(() => Decode(path));
        }

        return prefetch;
    }

    /// <summary>The full paths of the pictures noted so far, in load order; noting stops here, and pictures decoded
    /// ahead that nobody took (the last run showed another story) are let go rather than kept for the whole run.</summary>
    public IReadOnlyList<string> StopNoting()
    {
        _decoding.Clear();
        lock (_noted)
        {
            _noting = false;
            return [.. _noted];
        }
    }

    /// <summary>Notes the file and takes its decoded pixels when they were decoded ahead from these bytes; waits for
    /// a decode still running, which started before the window opened and costs less to finish than to repeat.</summary>
    public bool TryTake(string filePath, byte[] bytes, [NotNullWhen(true)] out DecodedImage? image)
    {
        filePath = Path.GetFullPath(filePath);
        lock (_noted)
        {
            if (_noting && _noted.Count < MaxPictures && !_noted.Contains(filePath))
            {
                _noted.Add(filePath);
            }
        }

        image = null;
        if (!_decoding.TryRemove(filePath, out var decoding)
            || decoding.GetAwaiter().GetResult() is not { } done
            || !done.Bytes.AsSpan().SequenceEqual(bytes))
        {
            return false;
        }

        image = done.Image;
        return true;
    }

    private static (byte[] Bytes, DecodedImage Image)? Decode(string filePath)
    {
        try
        {
            var source = new AssetSource(filePath, filePath);
            var bytes = source.ReadAllBytes(ContentLimits.PictureBytes);
            return (bytes, PngDecoder.Decode(bytes, (width, height) => PictureLimits.Check(source, width, height)));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // A picture gone, changed or broken since the last run is the loader's to report, with its name.
            return null;
        }
    }
}
