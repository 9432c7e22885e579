/*
 * Checks the order in which a stream delivers values and what happens once it is disposed.
 * Subscribers write to a shared list, so its order shows who received what and when.
 */
using MZ.Streams;
using R3;

namespace MZ.Framework.Tests.Streams;

public sealed class StreamBaseTests
{
    [Fact]
    public void A_value_published_inside_a_subscriber_reaches_everyone_before_the_outer_one_goes_on()
    {
        using var stream = new StreamBase<int>();
        var seen = new List<string>();
        stream.Stream.Subscribe(value =>
        {
            seen.Add("a" + value);
            if (value == 1)
            {
                // Publishes from inside the delivery of 1. Both subscribers get 2 before b gets 1,
                // hence a1, a2, b2, b1. The check on the value keeps this from recursing forever.
                stream.OnNext(2);
            }
        });
        stream.Subscribe(new Recorder(seen, "b"));

        stream.OnNext(1);

        Assert.Equal(new[] { "a1", "a2", "b2", "b1" }, seen);
    }

    [Fact]
    public void Dispose_ends_every_subscription_and_a_later_value_is_dropped()
    {
        var stream = new StreamBase<int>();
        var seen = new List<string>();
        stream.Subscribe(new Recorder(seen, "b"));

        stream.Dispose();
        // Publishing after Dispose neither throws nor reaches the recorder, which has seen just
        // its completion.
        stream.OnNext(3);

        Assert.Equal(new[] { "b-end" }, seen);
    }

    private sealed class Recorder(List<string> seen, string name) : IObserver<int>
    {
        public void OnCompleted() => seen.Add(name + "-end");

        public void OnError(Exception error) => seen.Add(name + "-error");

        public void OnNext(int value) => seen.Add(name + value);
    }
}
