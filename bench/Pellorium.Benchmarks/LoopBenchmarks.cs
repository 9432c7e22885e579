using BenchmarkDotNet.Attributes;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Loop;
using R3;

namespace Pellorium.Benchmarks;

/// <summary>The cost of one loop frame: idle with callbacks in every phase, and with R3 and timer work pending.</summary>
[MemoryDiagnoser]
public class LoopBenchmarks
{
    private HeadlessHost _idle = null!;
    private HeadlessHost _busy = null!;
    private IDisposable _subscriptions = null!;

    [Params(10, 200)]
    public int CallbacksPerPhase { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _idle = Build(CallbacksPerPhase);
        _busy = Build(CallbacksPerPhase);
        var bag = new CompositeDisposable();
        for (var i = 0; i < CallbacksPerPhase; i++)
        {
            bag.Add(Observable.EveryUpdate(_busy.UpdateFrameProvider).Subscribe(_ => { }));
            bag.Add(Observable.Interval(TimeSpan.FromSeconds(0.05), _busy.TimeProvider).Subscribe(_ => { }));
        }

        _subscriptions = bag;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _subscriptions.Dispose();
        _idle.Dispose();
        _busy.Dispose();
    }

    /// <summary>A steady frame with nothing waiting; must not allocate.</summary>
    [Benchmark(Baseline = true)]
    public void IdleFrame() => _idle.Step();

    /// <summary>A frame with per-frame R3 subscribers and periodic timers on the loop's providers.</summary>
    [Benchmark]
    public void FrameWithReactiveWork() => _busy.Step();

    private static HeadlessHost Build(int callbacksPerPhase)
    {
        var host = new HeadlessHost();
        foreach (var phase in Enum.GetValues<FramePhase>())
        {
            for (var i = 0; i < callbacksPerPhase; i++)
            {
                host.Loop.Add(phase, new CountingCallback());
            }
        }

        return host;
    }

    private sealed class CountingCallback : IFrameCallback
    {
        private long _calls;

        public void OnFrame(FramePhase phase) => _calls++;

        public override string ToString() => _calls.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
