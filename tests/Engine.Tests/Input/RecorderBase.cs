/*
 * Writes entries prefixed with the object's name to a replaceable log.
 */
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Input;

public abstract class RecorderBase : Component
{
    public EventLog Log { get; set; } = new();

    protected void Record(string what) => Log.Add($"{Name}:{what}");
}
