using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Layouts;

/// <summary>
/// A parsed layout or scene file, ready to be instantiated any number of times. Every instance is a dormant tree
/// (fields set, references wired, no callbacks run); attaching it to a scene (<see cref="Scene.AddRoot"/> or
/// <see cref="GameObject.SetParent"/> under an object of a scene) wakes it, so Awake already sees its fields.
/// </summary>
public sealed class LayoutAsset
{
    internal LayoutAsset(string path, LayoutNode[] roots, bool multiRoot)
    {
        Path = path;
        Roots = roots;
        IsMultiRoot = multiRoot;
        foreach (var root in roots)
        {
            ObjectCount += root.ObjectCount;
        }
    }

    /// <summary>The resource path it was read from, without extension.</summary>
    public string Path { get; }

    /// <summary>True for a file with a <c>roots:</c> list (scenes); such a file cannot be nested or instantiated as
    /// one object.</summary>
    public bool IsMultiRoot { get; }

    /// <summary>The number of objects one instance has, nested layouts included.</summary>
    public int ObjectCount { get; }

    internal LayoutNode[] Roots { get; }

    /// <summary>Builds one dormant instance of a single-root layout.</summary>
    /// <exception cref="LayoutException">A reference cannot be resolved.</exception>
    public GameObject Instantiate()
    {
        if (IsMultiRoot)
        {
            throw new InvalidOperationException($"Layout '{Path}' has several roots; use InstantiateRoots");
        }

        return InstantiateRoots()[0];
    }

    /// <summary>Builds one dormant instance and returns its roots in file order.</summary>
    public IReadOnlyList<GameObject> InstantiateRoots()
    {
        var build = BeginBuild();
        build.Step(int.MaxValue);
        return build.Roots;
    }

    /// <summary>Starts building an instance a few objects at a time (see <see cref="LayoutBuild.Step"/>), so that a
    /// large scene can be spread over several frames.</summary>
    public LayoutBuild BeginBuild() => new(this);

    public override string ToString() => Path;
}
