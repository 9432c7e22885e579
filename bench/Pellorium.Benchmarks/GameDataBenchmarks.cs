using System.Text;
using BenchmarkDotNet.Attributes;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Serialization;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Diagnostics;
using Pellorium.TestKit;

namespace Pellorium.Benchmarks;

/// <summary>
/// Loads the game data the way the game starts: the repository reads the text through the resource chain, fills the
/// root in place and checks every tap grid, then the scene repositories are built and the first lookups answered.
/// "Demo" is the committed demo content; "Large" is a generated game data of 100 renamed copies of it. Throughput in
/// MB/s is the text size (printed at setup) divided by the mean time.
/// </summary>
[MemoryDiagnoser]
public class GameDataBenchmarks
{
    private const int Copies = 100;
    private const string StorePath = "Json/CorvaneGameData";

    private string _demo = "";
    private string _large = "";

    [GlobalSetup]
    public void Setup()
    {
        _demo = File.ReadAllText(FindGameData());
        _large = BuildLarge(_demo);
        Console.Out.WriteLine($"// demo game data: {Encoding.UTF8.GetByteCount(_demo) / 1e6:F2} MB, large: {Encoding.UTF8.GetByteCount(_large) / 1e6:F2} MB");
    }

    [Benchmark]
    public IScreenEntity LoadAndResolveDemo() => LoadAndResolve(_demo, "");

    [Benchmark]
    public IScreenEntity LoadAndResolveLarge() => LoadAndResolve(_large, $"~{Copies - 1}");

    private static IScreenEntity LoadAndResolve(string text, string suffix)
    {
        var repository = new GameDataRepository(
            new GameDataPathProvider(), new ResourceRepository(new FakeResources().Add(StorePath, text)), new GameDataFactory());
        var clues = new ClueRepository(repository);
        var screens = new ScreenRepository(repository, new NullMzLogger());
        var locations = new LocationsRepository(repository);
        _ = clues.GetClue("clue.woods.calendar" + suffix, "story.pellory.harwen");
        _ = locations.Get("Office");
        return screens.GetScreen("WitchOutside.0001" + suffix) ?? throw new InvalidOperationException("lookup failed");
    }

    private static string BuildLarge(string demo)
    {
        var large = new GameData();
        for (var copy = 0; copy < Copies; copy++)
        {
            var data = new GameData();
            GameDataJson.Populate(demo, data);
            var suffix = copy == 0 ? "" : $"~{copy}";
            foreach (var screen in data.Screens.Cast<ScreenEntity>())
            {
                screen.Id += suffix;
            }

            foreach (var clue in data.Clues.Cast<ClueEntity>())
            {
                clue.Id += suffix;
            }

            large.Screens.AddRange(data.Screens);
            large.Clues.AddRange(data.Clues);
            large.Riddles.AddRange(data.Riddles);
            large.Reactions.AddRange(data.Reactions);
            large.Hints.AddRange(data.Hints);
            large.Purchases.AddRange(data.Purchases);
            large.Rewards.AddRange(data.Rewards);
            large.Suspects.AddRange(data.Suspects);
            large.Locations.AddRange(data.Locations);
            large.CraftRules.AddRange(data.CraftRules);
            large.Stories.AddRange(data.Stories);
        }

        return GameDataJson.Write(large);
    }

    private static string FindGameData()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "content", "Json", "CorvaneGameData.json")))
        {
            directory = directory.Parent;
        }

        return directory is null
            ? throw new FileNotFoundException("content/Json/CorvaneGameData.json was not found above " + AppContext.BaseDirectory)
            : Path.Combine(directory.FullName, "content", "Json", "CorvaneGameData.json");
    }
}
