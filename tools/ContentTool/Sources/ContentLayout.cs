/*
 * Works out every path from two roots, the sources and the compiled output, both made absolute on
 * construction. Resource paths use forward slashes and no extension; SvgFor maps them into the
 * sources and PngFor into the output. FindDefault builds the layout from the working directory.
 */
namespace Pellorium.ContentTool.Sources;

/// <summary>Where the content sources live and where the compiled content goes.</summary>
internal sealed class ContentLayout
{
    public ContentLayout(string sourceRoot, string outputRoot)
    {
        SourceRoot = Path.GetFullPath(sourceRoot);
        OutputRoot = Path.GetFullPath(outputRoot);
    }

    public string SourceRoot { get; }

    public string OutputRoot { get; }

    public string Manifest => Path.Combine(SourceRoot, "content.yaml");

    public string ArtRoot => Path.Combine(SourceRoot, "art");

    public string LocalizationSourceRoot => Path.Combine(SourceRoot, "localization");

    public string GameDataJson => Path.Combine(OutputRoot, "Json", "CorvaneGameData.json");

    public string LocalizationOutputRoot => Path.Combine(OutputRoot, "Json", "Localization");

    public string ArtManifest => Path.Combine(OutputRoot, "Sprites", "ArtSources.txt");

    /// <summary>The source SVG of a resource path: "Sprites/Screens/Art/Art.0004" is "art/Screens/Art/Art.0004.svg".</summary>
    public string SvgFor(string resourcePath) =>
        Path.Combine(ArtRoot, resourcePath["Sprites/".Length..].Replace('/', Path.DirectorySeparatorChar) + ".svg");

    /// <summary>
    /// Keeps the "Sprites/" folder, unlike the SVG path. The extension is appended because
    /// Path.ChangeExtension would take the ".0004" of "Art.0004" for one and replace it.
    /// </summary>
    public string PngFor(string resourcePath) =>
        Path.Combine(OutputRoot, resourcePath.Replace('/', Path.DirectorySeparatorChar) + ".png");

    /// <summary>
    /// Measured from the parent of the source root, so messages read "content-src/content.yaml",
    /// with forward slashes on every platform.
    /// </summary>
    public string Relative(string path) => Path.GetRelativePath(Path.GetDirectoryName(SourceRoot)!, path).Replace('\\', '/');

    /// <summary>The repository's content folders, found by walking up from the working directory.</summary>
    public static ContentLayout FindDefault()
    {
        var directory = new DirectoryInfo(Directory.GetCurrentDirectory());
        // The working directory itself is tried first, and the nearest match wins; Parent is null
        // above the root, which ends the walk.
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "content-src", "content.yaml")))
        {
            directory = directory.Parent;
        }

        if (directory is null)
        {
            throw new ContentException("Unable to find content-src/content.yaml above the working directory");
        }

        return new ContentLayout(Path.Combine(directory.FullName, "content-src"), Path.Combine(directory.FullName, "content"));
    }
}
