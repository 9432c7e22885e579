using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Layouts;

/// <summary>The file whose objects are being built and the root its references resolve against.</summary>
internal sealed class BuildScope
{
    public BuildScope(LayoutFile file, IReadOnlyList<GameObject>? roots)
    {
        File = file;
        Roots = roots;
    }

    public LayoutFile File { get; }

    public IReadOnlyList<GameObject>? Roots { get; }

    public GameObject? Root { get; set; }

    public ReferenceContext Context(GameObject self) => new(Root, Roots, self);
}
