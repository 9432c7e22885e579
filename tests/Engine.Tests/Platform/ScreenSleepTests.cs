/*
 * Checks that `ScreenSleep` passes its value to the platform on attaching and afterwards only when
 * it changes.
 */
using Pellorium.Engine.Platform;

namespace Pellorium.Engine.Tests.Platform;

public sealed class ScreenSleepTests
{
    [Fact]
    public void The_platform_switch_gets_the_value_when_attached_and_each_change_once()
    {
        var sleep = new ScreenSleep { NeverSleep = true };
        var applied = new List<bool>();

        // Attaching reports the value set earlier, true. The repeated true and the second false
        // are then skipped, so four values lead to two calls.
        sleep.Attach(applied.Add);
        sleep.NeverSleep = true;
        sleep.NeverSleep = false;
        sleep.NeverSleep = false;

        Assert.Equal([true, false], applied);
        Assert.False(sleep.NeverSleep);
    }
}
