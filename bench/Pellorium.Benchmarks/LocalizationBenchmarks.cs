/*
 * Times text lookups and entity table loading over data built entirely in memory. Setup fills one
 * shared fake resource source with a JSON localization table and three scrambled entity tables,
 * then creates the manager and kind provider that the benchmarks use, so it has to run first. The
 * two key benchmarks walk prepared arrays through that one manager, while LoadAllTables builds a
 * new loader and provider on each call. Setup also calls LoadAllTables once, so a broken table
 * stops the run before anything is timed.
 */
using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using MZ.Diagnostics;
using MZ.Encryption;
using MZ.Entities;
using MZ.Localization;
using MZ.Resources;
using Pellorium.TestKit;

namespace Pellorium.Benchmarks;

/// <summary>
/// The framework's text and data lookups: <see cref="ILocalizationManager.Get"/> over a full table of 2,000 keys (hits,
/// and misses answered by the key policy), per call; and loading every entity table (three kinds of 500 scrambled
/// records each) as the project-wide container does once per run.
/// </summary>
[MemoryDiagnoser]
public class LocalizationBenchmarks
{
    /// <summary>
    /// Setup compares the last entry with the literal "Text number 1999", so a different count
    /// needs that text changed too.
    /// </summary>
    private const int KeyCount = 2000;
    private const int RecordsPerTable = 500;
    private const string Directory = "Json/Localization/";

    private readonly FakeResources _source = new();
    private string[] _keys = null!;
    private string[] _missing = null!;
    private LocalizationManager _manager = null!;
    private IEntityKindProvider _kinds = null!;

    [GlobalSetup]
    public void Setup()
    {
        _keys = new string[KeyCount];
        _missing = new string[KeyCount];
        var json = new StringBuilder("{");
        for (var i = 0; i < KeyCount; i++)
        {
            // The index keeps keys unique and groups them by hundreds: 1234 gives
            // "screen.12.text.1234".
            _keys[i] = string.Create(CultureInfo.InvariantCulture, $"screen.{i / 100}.text.{i}");
            // Table keys end in a number, so the suffix guarantees a miss.
            _missing[i] = _keys[i] + ".missing";
            // Keys and texts are appended unescaped, which stays valid JSON only while they hold
            // no quotes or backslashes.
            json.Append(i == 0 ? "" : ",").Append('"').Append(_keys[i]).Append("\":\"Text number ").Append(i).Append('"');
        }

        _source.Texts[Directory + "Localization_English"] = json.Append('}').ToString();
        _manager = new LocalizationManager(
            new LocalizationManagerSettings { DefaultResourcesDirectory = Directory },
            null,
            new EnglishProvider(),
            new JsonLocalizationDictionaryParser(),
            _source,
            new NullMzLogger());
        if (_manager.Get(_keys[KeyCount - 1]) != "Text number 1999")
        {
            throw new InvalidOperationException("The localization table did not load");
        }

        // Must be set before the LoadAllTables check below, which passes it to both the loader and
        // the provider.
        _kinds = EntityKindProvider.FromAssemblies([typeof(LocalizationBenchmarks).Assembly]);
        AddTable("BenchNotes", typeof(BenchNote), i => ",\"Text\":\"note " + i + "\"");
        AddTable("BenchPlaces", typeof(BenchPlace), i => ",\"Name\":\"place " + i + "\",\"Order\":" + i);
        // Invariant formatting keeps the decimal point (3 gives 1.5); a decimal comma would break
        // the JSON.
        AddTable("BenchTimers", typeof(BenchTimer), i => ",\"Seconds\":" + (i * 0.5).ToString(CultureInfo.InvariantCulture));
        if (LoadAllTables().GetEntities<IBenchPlaceEntity>().Count != RecordsPerTable)
        {
            throw new InvalidOperationException("The entity tables did not load");
        }
    }

    [Benchmark(OperationsPerInvoke = KeyCount)]
    public int GetKnownKey()
    {
        // Summing and returning the lengths keeps the lookups' results in use, so they cannot be
        // optimised away.
        var length = 0;
        foreach (var key in _keys)
        {
            length += _manager.Get(key).Length;
        }

        return length;
    }

    [Benchmark(OperationsPerInvoke = KeyCount)]
    public int GetUnknownKey()
    {
        var length = 0;
        foreach (var key in _missing)
        {
            length += _manager.Get(key).Length;
        }

        return length;
    }

    [Benchmark]
    public GameDataProvider LoadAllTables()
    {
        var loader = new GameDataLoadService(new TextLoadService(_source, new ScrambleSettings()), _kinds);
        return new GameDataProvider(loader, _kinds);
    }

    /// <summary>
    /// The members callback returns the JSON after the Id, starting with its own comma. For places,
    /// record 3 ends in "Id":"id3","Name":"place 3","Order":3}.
    /// </summary>
    private void AddTable(string fileName, Type type, Func<int, string> members)
    {
        // FullName joins a nested type to its outer class with a plus sign, the form reflection
        // needs to find it again.
        var typeName = type.FullName + ", " + type.Assembly.GetName().Name;
        var json = new StringBuilder("[");
        for (var i = 0; i < RecordsPerTable; i++)
        {
            json.Append(i == 0 ? "" : ",").Append("{\"$type\":\"").Append(typeName).Append("\",\"Id\":\"id")
                .Append(i).Append('"').Append(members(i)).Append('}');
        }

        _source.Texts["GameData/Runtime/" + fileName] =
            EncryptionExtension.EncryptDecrypt(new StringBuilder(), json.Append(']').ToString(), ScrambleSettings.DefaultKey);
    }

    public interface IBenchNoteEntity : IEntity
    {
        string Text { get; }
    }

    public interface IBenchPlaceEntity : IEntity
    {
        string Name { get; }

        int Order { get; }
    }

    public interface IBenchTimerEntity : IEntity
    {
        double Seconds { get; }
    }

    public sealed class BenchNote : IBenchNoteEntity
    {
        public string Id { get; set; } = "";

        public string Text { get; set; } = "";
    }

    public sealed class BenchPlace : IBenchPlaceEntity
    {
        public string Id { get; set; } = "";

        public string Name { get; set; } = "";

        public int Order { get; set; }
    }

    public sealed class BenchTimer : IBenchTimerEntity
    {
        public string Id { get; set; } = "";

        public double Seconds { get; set; }
    }

    /// <summary>
    /// The fixed language matches the "Localization_English" name under which Setup stores the
    /// table.
    /// </summary>
    private sealed class EnglishProvider : ILanguageProvider
    {
        public SystemLanguage GetLanguage() => SystemLanguage.English;
    }
}
