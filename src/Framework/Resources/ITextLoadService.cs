namespace MZ.Resources;

/// <summary>Loads a text resource, optionally unscrambled with the framework key. One caller at a time.</summary>
public interface ITextLoadService
{
    /// <summary>The text, or null when the resource is missing (whatever <paramref name="optional"/> says).</summary>
    string? Load(string path, bool encrypted, bool optional);
}
