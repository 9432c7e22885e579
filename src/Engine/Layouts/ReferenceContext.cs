using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Layouts;

/// <summary>
/// Where references resolve: below the root object of the file that wrote them (or, for a file with several roots,
/// starting with a root's name); "." is the object holding the field and "/" the file's root.
/// </summary>
internal readonly struct ReferenceContext
{
    private readonly GameObject? _root;
    private readonly IReadOnlyList<GameObject>? _roots;
    private readonly GameObject? _self;

    public ReferenceContext(GameObject? root, IReadOnlyList<GameObject>? roots, GameObject? self)
    {
        _root = root;
        _roots = roots;
        _self = self;
    }

    public GameObject? Resolve(string path)
    {
        if (path == ".")
        {
            return _self;
        }

        if (path == "/")
        {
            return _root;
        }

        if (_root != null)
        {
            return _root.Find(path);
        }

        if (_roots == null)
        {
            return null;
        }

        var slash = path.IndexOf('/');
        var rootName = slash < 0 ? path : path[..slash];
        foreach (var root in _roots)
        {
            if (root.Name == rootName)
            {
                return slash < 0 ? root : root.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }
}
