/*
 * Tells finished bindings from ones under construction, so that dependency cycles are caught.
 */
namespace Pellorium.Engine.Composition;

internal enum BindingState
{
    NotBuilt = 0,
    Building = 1,
    Built = 2,
}
