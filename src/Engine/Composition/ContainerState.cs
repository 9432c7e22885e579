/*
 * Bindings are accepted only while Installing; every other state refuses them.
 */
namespace Pellorium.Engine.Composition;

internal enum ContainerState
{
    Installing = 0,
    Starting = 1,
    Started = 2,
    Faulted = 3,
    Disposed = 4,
}
