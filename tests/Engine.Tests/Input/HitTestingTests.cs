/*
 * Checks which object a pointer position hits and that handling input allocates nothing once warm.
 * Build lays out overlapping boxes, and the tests cast at a point, usually (55, 55), where B, A1,
 * A and Panel all lie on top of one another. Taking a box out of play, by state, filter or canvas,
 * must reveal the next one below it. The allocation test instead drives the whole event system
 * with scripted input.
 */
using System.Numerics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Tests.Input;

public sealed class HitTestingTests
{
    // Panel 0..300 holds A (0..100) and its child A1 (20..60), then B (50..150) drawn after A.
    private static (InputTestHost Host, Dictionary<string, GameObject> Objects) Build()
    {
        var host = new InputTestHost();
        var panel = host.Box("Panel", null, 0, 0, 300, 300);
        var a = host.Box("A", panel, 0, 0, 100, 100);
        var a1 = host.Box("A1", a, 20, 20, 40, 40);
        var b = host.Box("B", panel, 50, 50, 100, 100);
        return (host, new Dictionary<string, GameObject> { ["Panel"] = panel, ["A"] = a, ["A1"] = a1, ["B"] = b });
    }

    [Theory]
    [InlineData(10, 10, "A")] // only A
    [InlineData(30, 30, "A1")] // a child is drawn over its parent
    [InlineData(55, 55, "B")] // the later sibling covers A1, child of the earlier one
    [InlineData(120, 120, "B")]
    [InlineData(250, 250, "Panel")]
    [InlineData(350, 350, null)]
    public void TopMostInDrawingOrderWins(float x, float y, string? expected)
    {
        var (host, _) = Build();
        using (host)
        {
            // A miss gives null, which matches the expected null for (350, 350), a point outside
            // every box.
            Assert.Equal(expected, host.Events.Raycast(host.Scene, new Vector2(x, y))?.Name);
        }
    }

    public static TheoryData<string, string> Exclusions => new()
    {
        { "inactive object", "A1" },
        { "inactive parent", "Panel" },
        { "disabled target", "A1" },
        { "not a raycast target", "A1" },
        { "filter on the object", "A1" },
        { "filter on an ancestor", "Panel" },
        { "disabled filter", "B" },
        { "hidden root canvas above", "B" },
    };

    [Theory]
    [MemberData(nameof(Exclusions))]
    public void SkippedTargetsLetThePointerThrough(string setup, string expected)
    {
        var (host, o) = Build();
        using (host)
        {
            // Unchanged, the point hits B. Cases that take out B alone expect A1, the next below;
            // those that leave B in play expect B.
            switch (setup)
            {
                case "inactive object":
                    o["B"].SetActive(false);
                    break;
                case "inactive parent":
                    // A1 is not touched itself but drops out with its parent. B is switched off as
                    // well, since it would otherwise cover the point, and so Panel is left.
                    o["A"].SetActive(false);
                    o["B"].SetActive(false);
                    break;
                case "disabled target":
                    o["B"].GetComponent<HitBox>()!.Enabled = false;
                    break;
                case "not a raycast target":
                    o["B"].GetComponent<HitBox>()!.RaycastTarget = false;
                    break;
                case "filter on the object":
                    o["B"].AddComponent<VetoFilter>();
                    break;
                case "filter on an ancestor":
                    // The group has no hit box and cannot be hit itself. Its filter has to veto A,
                    // A1 and B below it, while Panel, being its parent, stays reachable.
                    var group = host.Box("Group", o["Panel"], 0, 0, 300, 300, hitBox: false);
                    o["A"].SetParent(group);
                    o["B"].SetParent(group);
                    group.AddComponent<VetoFilter>();
                    break;
                case "disabled filter":
                    // A disabled filter must not veto, so B is hit as if the filter were absent.
                    o["B"].AddComponent<VetoFilter>().Enabled = false;
                    break;
                case "hidden root canvas above":
                    // A menu screen drawn over everything, hidden the way menu screens hide: its canvas is off.
                    var screen = host.Box("Screen", null, 0, 0, 300, 300);
                    // The button spans 40 to 80 and holds the point, so with its canvas enabled
                    // this later root would win over B.
                    host.Box("ScreenButton", screen, 40, 40, 40, 40);
                    screen.AddComponent<Canvas>().Enabled = false;
                    break;
            }

            Assert.Equal(expected, host.Events.Raycast(host.Scene, new Vector2(55, 55))?.Name);
        }
    }

    [Fact]
    public void ChangesToTheTreeAreSeenByTheNextHitTest()
    {
        var (host, o) = Build();
        using (host)
        {
            var point = new Vector2(55, 55);
            Assert.Equal("B", host.Events.Raycast(host.Scene, point)?.Name);

            // As first sibling B is drawn before A, so A and its child now cover it and A1 wins.
            o["B"].SetAsFirstSibling();
            Assert.Equal("A1", host.Events.Raycast(host.Scene, point)?.Name);

            var overlay = host.Box("Overlay", null, 0, 0, 600, 600, hitBox: false);
            // The overlay lies on top but has no raycast target yet, so the pointer passes through
            // it.
            Assert.Equal("A1", host.Events.Raycast(host.Scene, point)?.Name);

            // A target added later to an object already in the tree counts at once.
            overlay.AddComponent<HitBox>();
            Assert.Equal("Overlay", host.Events.Raycast(host.Scene, point)?.Name);

            overlay.SetActive(false);
            var hits = new List<GameObject>();
            host.Events.RaycastAll(host.Scene, point, hits);
            // The list runs from front to back: A1 over its parent A, then B, which now lies
            // beneath A, and Panel last. The inactive overlay is missing.
            Assert.Equal(["A1", "A", "B", "Panel"], hits.Select(h => h.Name));
        }
    }

    [Fact]
    public void SteadyStateFramesDoNotAllocate()
    {
        using var host = new InputTestHost();
        var panel = host.Box("Panel", null, 0, 0, 400, 400);
        for (var i = 0; i < 20; i++)
        {
            // The boxes are offset by 15 and 100 wide, so neighbours overlap and a point can lie
            // in several at once; the last one ends at 385, inside the panel's 400.
            host.Box($"Item{i}", panel, i * 15, i * 15, 100, 100);
        }

        host.Add<HoverRecorder>(panel);
        var script = new InputScript();
        for (var round = 0; round < 3; round++)
        {
            script.Press(InputTestHost.Screen(10, 10));
            for (var i = 0; i < 30; i++)
            {
                script.MoveTo(InputTestHost.Screen(10 + i * 10, 10 + i * 10));
            }

            // The pointer also leaves the panel at 500 and comes back, so the warm-up covers
            // entering and leaving.
            script.Release().MoveTo(InputTestHost.Screen(500, 500)).MoveTo(InputTestHost.Screen(20, 20));
        }

        // The warm-up run lets buffers grow and methods be compiled before anything is measured.
        host.Run(script);
        host.Log.Clear();
        // Room is reserved in advance, so that growth of the test's own log is not counted as an
        // allocation of the event system.
        host.Log.Entries.Capacity = 64;
        // The script is put together before the counter is read, because building it allocates.
        var replay = new InputScript();
        for (var i = 0; i < 30; i++)
        {
            replay.Press(InputTestHost.Screen(10, 10)).MoveTo(InputTestHost.Screen(200, 200)).Release();
        }

        // The counter covers the current thread only, so work on other threads does not disturb
        // the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Apply feeds the scripted input into the frame and returns false when the script has run
        // out. Calling it and Process directly keeps the measured part down to these two.
        while (replay.Apply(host.Frame))
        {
            host.Events.Process(host.Frame, host.Scene, InputTestHost.ScreenHeight);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
