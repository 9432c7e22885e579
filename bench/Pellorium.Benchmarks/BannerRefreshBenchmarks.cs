using BenchmarkDotNet.Attributes;
using MZ.Corvane.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;

namespace Pellorium.Benchmarks;

/// <summary>
/// Thirty seconds of the real launcher, headless over the repository's content: 1,800 steady frames of the fixed
/// clock, in which the advert simulator's banner refreshes once (its interval is 30 s). The allocation per operation
/// is what those frames allocate together; every fifth refresh also reports the cached banner payments to analytics.
/// </summary>
[MemoryDiagnoser]
public class BannerRefreshBenchmarks
{
    private const int ThirtySeconds = 1800;

    private string _data = null!;
    private HeadlessHost _host = null!;
    private EngineRuntime _runtime = null!;

    [GlobalSetup]
    public void Setup()
    {
        _data = Directory.CreateTempSubdirectory("pellorium-bench-banner-").FullName;
        _host = new HeadlessHost(NullLogger.Instance);
        _host.InstallContextOnCurrentThread();
        _runtime = new EngineRuntime(_host, GameRuntime.CreateOptions(ContentRoot(), _data, seed: 7, decodeOnWorkers: false));
        _runtime.Scenes.LoadScene(0);

        // Past the curtain, the advert start-up and the banner's first refreshes.
        _host.RunFrames(ThirtySeconds * 2);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _runtime.Dispose();
        _host.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Benchmark]
    public void ThirtySecondsOfLauncherFrames() => _host.RunFrames(ThirtySeconds);

    private static string ContentRoot()
    {
        for (var directory = new DirectoryInfo(AppContext.BaseDirectory); directory != null; directory = directory.Parent)
        {
            if (File.Exists(Path.Combine(directory.FullName, "Pellorium.slnx")))
            {
                return Path.Combine(directory.FullName, "content");
            }
        }

        throw new InvalidOperationException("The repository's content folder was not found");
    }
}
