/*
 * Public kinds with the same names and values as BindingKind.
 */
namespace Pellorium.Engine.Composition;

public enum BoundEntryKind
{
    Construct = 0,
    Instance = 1,
    SceneObjects = 2,
}
