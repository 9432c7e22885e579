namespace Pellorium.Engine.Scenes;

/// <summary>
/// The build list: the ordered scene names the game can load. The game's list puts its first scene
/// ("LaunchScene") at index 0. Each scene is the layout file "Scenes/&lt;Name&gt;".
/// </summary>
public sealed class SceneCatalog
{
    private readonly string[] _names;

    /// <exception cref="ArgumentException">The list is empty, or a name is blank, repeated or holds a '/'.</exception>
    public SceneCatalog(IEnumerable<string> names)
    {
        _names = [.. names];
        if (_names.Length == 0)
        {
            throw new ArgumentException("The build list needs at least one scene", nameof(names));
        }

        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var name in _names)
        {
            if (string.IsNullOrWhiteSpace(name) || name.Contains('/') || name.Contains('\\') || !seen.Add(name))
            {
                throw new ArgumentException($"Invalid or repeated scene name '{name}' in the build list", nameof(names));
            }
        }
    }

    public IReadOnlyList<string> Names => _names;

    public int Count => _names.Length;

    /// <summary>The build index of <paramref name="name"/>, or -1 when it is not listed.</summary>
    public int IndexOf(string name) => Array.IndexOf(_names, name);

    /// <exception cref="ArgumentOutOfRangeException">No scene has that index.</exception>
    public string GetName(int buildIndex) =>
        buildIndex >= 0 && buildIndex < _names.Length
            ? _names[buildIndex]
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, $"No scene has build index {buildIndex}; the build list has {_names.Length}");

    /// <summary>The layout path of a scene: "Scenes/" + name.</summary>
    public static string LayoutPath(string name) => "Scenes/" + name;
}
