using System.Globalization;
using BenchmarkDotNet.Running;

namespace Pellorium.Benchmarks;

public static class Program
{
    /// <summary>"scene-change [ROUNDS]" prints the scene change timings, "frame-alloc [FRAMES]" where an idle story
    /// screen's frames allocate; anything else goes to BenchmarkDotNet.</summary>
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "scene-change")
        {
            return SceneChangeProbe.Run(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 6);
        }

        if (args.Length > 0 && args[0] == "frame-alloc")
        {
            return FrameAllocationProbe.Run(args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1000, args.Contains("fading"));
        }

        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
