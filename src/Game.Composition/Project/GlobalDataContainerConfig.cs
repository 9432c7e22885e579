using MZ.Corvane.Composition.Core;
using MZ.Di;

namespace MZ.Corvane.Composition.Project;

/// <summary>The project-wide data bindings the entity registration appends to.</summary>
public static class GlobalDataContainerConfig
{
    /// <summary>A new list on every call: the registration appends to it, and a list kept for the process would
    /// bind every record again when the project container is built a second time.</summary>
    public static DiContainerConfig Create() => new DiContainerConfig()
        .SelfBind<EngineRandomService>();
}
