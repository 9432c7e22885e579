using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Rendering;

namespace Pellorium.Engine.Ui;

/// <summary>
/// Resolves fonts by path and style. Bold and italic faces are sibling files named by convention: path + "-Bold",
/// path + "-Oblique" or "-Italic", path + "-BoldOblique" or "-BoldItalic"; a missing variant falls back to the
/// nearer style and then to the regular face. A regular face that fails to load falls back to
/// <see cref="TextSettings.DefaultFontPath"/>, with one error logged per path.
/// </summary>
public sealed class FontLibrary
{
    private static readonly string[] BoldSuffixes = ["-Bold"];
    private static readonly string[] ItalicSuffixes = ["-Oblique", "-Italic"];
    private static readonly string[] BoldItalicSuffixes = ["-BoldOblique", "-BoldItalic"];

    private readonly IResourceStore _store;
    private readonly TextSettings _settings;
    private readonly ILogger _logger;
    private readonly Dictionary<(string Path, FontStyle Style), IFont?> _cache = [];
    private readonly HashSet<string> _failed = new(StringComparer.Ordinal);

    // A run without graphics (headless tests and tools) has no font loader: its texts have no face and measure as
    // empty, which is no error.
    private bool _noFontLoader;

    public FontLibrary(IResourceStore store, TextSettings settings, ILogger logger)
    {
        _store = store;
        _settings = settings;
        _logger = logger;
    }

    /// <summary>The face for <paramref name="path"/> (null or empty means the default font) in
    /// <paramref name="style"/>, or null when neither it nor the default font can be loaded.</summary>
    public IFont? Get(string? path, FontStyle style = FontStyle.Normal)
    {
        path = string.IsNullOrEmpty(path) ? _settings.DefaultFontPath : path;
        if (_cache.TryGetValue((path, style), out var cached))
        {
            return cached;
        }

        if (style != FontStyle.Normal && Get(path) != null && _failed.Contains(path))
        {
            // A face that fell back to the default takes the default's bold and italic too.
            var fallback = Get(_settings.DefaultFontPath, style);
            _cache[(path, style)] = fallback;
            return fallback;
        }

        var font = style switch
        {
            FontStyle.Normal => LoadRegular(path),
            FontStyle.Bold => LoadVariant(path, BoldSuffixes) ?? Get(path),
            FontStyle.Italic => LoadVariant(path, ItalicSuffixes) ?? Get(path),
            _ => LoadVariant(path, BoldItalicSuffixes) ?? Get(path, FontStyle.Bold),
        };
        _cache[(path, style)] = font;
        return font;
    }

    /// <summary>
    /// <paramref name="familyPath"/> in the style that <paramref name="currentPath"/> names by its suffix, so that a
    /// bold or italic text moved to another family stays bold or italic ("Fonts/A-Bold" with "Fonts/B" gives
    /// "Fonts/B-Bold"); a regular or unset face gives the family itself.
    /// </summary>
    public static string WithFamily(string? currentPath, string familyPath)
    {
        ArgumentNullException.ThrowIfNull(familyPath);
        if (string.IsNullOrEmpty(currentPath))
        {
            return familyPath;
        }

        // The longest suffixes first: "-BoldOblique" also ends in "-Oblique".
        foreach (var suffixes in (string[][])[BoldItalicSuffixes, BoldSuffixes, ItalicSuffixes])
        {
            foreach (var suffix in suffixes)
            {
                if (currentPath.EndsWith(suffix, StringComparison.Ordinal))
                {
                    return familyPath + suffix;
                }
            }
        }

        return familyPath;
    }

    /// <summary>Forgets every resolved face; the next request loads again.</summary>
    public void Clear()
    {
        _cache.Clear();
        _failed.Clear();
        Generation++;
    }

    /// <summary>Grows on every <see cref="Clear"/>; holders of resolved faces compare it.</summary>
    public int Generation { get; private set; }

    private IFont? LoadRegular(string path)
    {
        var font = TryLoad(path);
        if (font != null || _noFontLoader)
        {
            return font;
        }

        _failed.Add(path);
        var fallback = _settings.DefaultFontPath;
        if (path == fallback)
        {
            _logger.Error("[Ui]", $"Unable to load the default font '{path}'; texts using it are not drawn");
            return null;
        }

        _logger.Error("[Ui]", $"Unable to load font '{path}'; using '{fallback}'");
        return Get(fallback);
    }

    private IFont? LoadVariant(string path, string[] suffixes)
    {
        foreach (var suffix in suffixes)
        {
            var font = TryLoad(path + suffix);
            if (font != null)
            {
                return font;
            }
        }

        return null;
    }

    private IFont? TryLoad(string path)
    {
        try
        {
            return _store.Load<IFont>(path);
        }
        catch (ArgumentException exception)
        {
            _logger.Error("[Ui]", $"Refused font path '{path}'", exception);
            return null;
        }
        catch (InvalidOperationException) when (_store is ResourceStore { } store && !store.HasLoaderFor(typeof(IFont)))
        {
            _noFontLoader = true;
            return null;
        }
    }
}
