namespace Pellorium.ContentTool.Building;

/// <summary>One SVG source and the resource paths of the PNGs rendered from it.</summary>
internal sealed record ArtSource(string SvgFile, string ResourcePath, ArtKind Kind, IReadOnlyList<string> Outputs);
