namespace Pellorium.Engine.Composition;

internal enum BindingKind
{
    /// <summary>The container builds one shared instance of a class.</summary>
    Construct = 0,

    /// <summary>A ready object handed to the container.</summary>
    Instance = 1,

    /// <summary>The components of the container's scene implementing a contract.</summary>
    SceneObjects = 2,
}
