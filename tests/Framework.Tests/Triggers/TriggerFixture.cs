/*
 * Joins the firing side and the subscribing side of the triggers through one stream and collects
 * what handlers receive in Seen.
 */
using MZ.Triggers;

namespace MZ.Framework.Tests.Triggers;

/// <summary>The three trigger objects wired as the module's installer builds them.</summary>
internal sealed class TriggerFixture : IDisposable
{
    public TriggerFixture()
    {
        Invoker = new InvokeTriggerSystem(Stream);
        Triggers = new TriggerSystem(Stream);
    }

    public TriggerStream Stream { get; } = new();

    public InvokeTriggerSystem Invoker { get; }

    public TriggerSystem Triggers { get; }

    public List<string> Seen { get; } = new();

    public IDisposable Record(string trigger, string name) =>
        Triggers.Subscribe(trigger, model => Seen.Add(name + ":" + model.TriggerId + "/" + model.Amount));

    public void Dispose()
    {
        // The dispatcher is taken down before the stream it was built on.
        Triggers.Dispose();
        Stream.Dispose();
    }
}
