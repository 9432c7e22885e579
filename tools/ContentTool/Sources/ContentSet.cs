using MZ.Corvane.Data.Models;

namespace Pellorium.ContentTool.Sources;

/// <summary>Every story read from the sources, with the file and line each record came from.</summary>
internal sealed class ContentSet
{
    private readonly Dictionary<object, (string File, int Line)> _origins = new(ReferenceEqualityComparer.Instance);

    public List<StorySource> Stories { get; } = new();

    public List<PurchaseEntity> Purchases { get; } = new();

    public string ScreenBackgroundPath { get; set; } = "";

    public void SetOrigin(object record, string file, int line) => _origins[record] = (file, line);

    public string OriginOf(object record) =>
        _origins.TryGetValue(record, out var origin) ? $"{origin.File}:{origin.Line}" : "content-src";
}
