using System.Globalization;
using Pellorium.Engine.Loop;

namespace Pellorium.Benchmarks;

/// <summary>"frame-alloc [FRAMES] [fading]": case one's first screen idling (or with its picture fading), with the
/// frames that allocated and the bytes each phase of the loop allocated over them, so a frame that allocates shows
/// where. The play-time counter's save, every 30 s of play, is the one expected.</summary>
internal static class FrameAllocationProbe
{
    public static int Run(int frames, bool fading)
    {
        var bench = new ExplorationBenchmarks();
        if (fading)
        {
            bench.SetupFading();
        }
        else
        {
            bench.Setup();
        }

        var marks = new PhaseMarks();
        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            bench.Host.Loop.Add(phase, marks);
        }

        bench.Host.RunFrames(60);
        marks.Reset();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var spikes = new List<string>();
        for (var frame = 0; frame < frames; frame++)
        {
            var start = GC.GetAllocatedBytesForCurrentThread();
            bench.Host.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - start;
            if (bytes > 0 && spikes.Count < 40)
            {
                spikes.Add(string.Create(CultureInfo.InvariantCulture, $"{frame}:{bytes}"));
            }
        }

        var total = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.Out.WriteLine("frames that allocated (frame:bytes): " + string.Join(' ', spikes));
        Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{frames} {(fading ? "fading" : "idle")} frames: {total} B in all, {total / (double)frames:F1} B a frame"));
        foreach (var (phase, bytes) in marks.Bytes)
        {
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  up to the end of {phase}: {bytes} B"));
        }

        bench.Cleanup();
        return 0;
    }

    private sealed class PhaseMarks : IFrameCallback
    {
        private long _last = GC.GetAllocatedBytesForCurrentThread();

        public SortedDictionary<FramePhase, long> Bytes { get; } = [];

        public void Reset()
        {
            Bytes.Clear();
            _last = GC.GetAllocatedBytesForCurrentThread();
        }

        public void OnFrame(FramePhase phase)
        {
            var now = GC.GetAllocatedBytesForCurrentThread();
            Bytes[phase] = Bytes.GetValueOrDefault(phase) + (now - _last);
            _last = now;
        }
    }
}
