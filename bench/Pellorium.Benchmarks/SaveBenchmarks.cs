using System.Globalization;
using BenchmarkDotNet.Attributes;
using MZ.Corvane.Data.Player;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Storage;

namespace Pellorium.Benchmarks;

/// <summary>
/// One save of the player data as the save system makes it: the indented document, stored in the engine's key-value
/// store and written to disk atomically; and reading the document back into a player data object. "Demo" is a
/// finished demo story (about 120 clues, riddles, hints and counters); "TenThousandClues" holds 10,000 collected
/// clues and as many held.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    private string _directory = null!;
    private KeyValueStore _store = null!;
    private PlayerData _data = null!;
    private string _document = null!;

    [Params("Demo", "TenThousandClues")]
    public string Size { get; set; } = "Demo";

    [GlobalSetup]
    public void Setup()
    {
        _directory = Path.Combine(Path.GetTempPath(), "pellorium-save-bench-" + Guid.NewGuid().ToString("N"));
        _store = new KeyValueStore(_directory, "Prefs", new StorageFileSystem(), TimeProvider.System, NullLogger.Instance);
        _data = Create(Size == "Demo" ? 120 : 10_000);
        _document = PlayerDataJson.Serialize(_data);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_directory, recursive: true);

    [Benchmark]
    public string Serialize() => PlayerDataJson.Serialize(_data);

    [Benchmark]
    public void SerializeAndWrite()
    {
        _store.SetString("PlayerData", PlayerDataJson.Serialize(_data));
        _store.Save();
    }

    [Benchmark]
    public PlayerData Read()
    {
        var data = new PlayerData();
        PlayerDataJson.Fill(data, _document);
        return data;
    }

    private static PlayerData Create(int clues)
    {
        var data = new PlayerData { Money = 1234, SessionNumber = 17, PlayTime = TimeSpan.FromMinutes(95) };
        for (var i = 0; i < clues; i++)
        {
            var id = "clue.story." + i.ToString(CultureInfo.InvariantCulture);
            data.AddClue(new ClueHolder(id, 1 + (i % 3), "story.pellory.varden"));
            data.AddCollectedClue(new ClueHolder(id, 1 + (i % 3), "story.pellory.varden"));
        }

        for (var i = 0; i < 40; i++)
        {
            var n = i.ToString(CultureInfo.InvariantCulture);
            data.CompletedRiddles.Add("riddle.demo." + n);
            data.UsedHints.Add("hint.demo." + n);
            data.UsedReactions.Add("reaction.demo." + n);
            data.ActionCounter["clue.demo." + n + ";sound"] = 1;
            data.LastTransition["Screen." + n] = "Screen." + (i + 1).ToString(CultureInfo.InvariantCulture);
        }

        for (var i = 0; i < 12; i++)
        {
            data.OpenedLocations.Add("Location" + i.ToString(CultureInfo.InvariantCulture));
            data.Rewards.Add("reward.demo." + i.ToString(CultureInfo.InvariantCulture));
        }

        data.StoriesData["story.pellory.varden"] = new StorySaveModel { GameStarted = true, LastOpenedScreen = "Office.0001" };
        data.AbGroup["StartMenu"] = 1;
        return data;
    }
}
