/*
 * Builds a ContentSet from the manifest and the story files it lists. Load parses YAML into JSON
 * tokens and notes their lines, Records picks out the record lists, and Create deserializes each
 * record and stores its origin for later messages. Keys that need more than plain deserialization,
 * such as clue ids, areas and child lists, are first taken off with Without and then resolved by
 * hand. Within a story the clues have to be read before the screens and suspects, which look them
 * up by id.
 */
using MZ.Corvane.Data.Models;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using YamlDotNet.RepresentationModel;

namespace Pellorium.ContentTool.Sources;

/// <summary>
/// Reads content-src: the manifest names the story files in game-data order. Keys are the record members' names;
/// records that refer to other records name them by id (a clue spot's Clue, a suspect's Clues and PhotoClues), and
/// tap areas are given as shapes (see <see cref="AreaSourceReader"/>).
/// </summary>
internal sealed class ContentSourceReader
{
    /// <summary>
    /// Left out when the screen itself is deserialized; ReadScreen reads these lists one record at
    /// a time, so that each gets its area, clue and origin.
    /// </summary>
    private static readonly string[] ScreenChildren = ["Transitions", "AreaClueHolders", "Riddles", "Reactions", "AdditionalStates"];

    private readonly ContentLayout _layout;
    /// <summary>
    /// A key with no matching member raises an exception instead of being ignored, so a misspelt
    /// key is reported. It also means that a key used only by this reader must be removed before
    /// deserializing.
    /// </summary>
    private readonly JsonSerializer _serializer = JsonSerializer.Create(new JsonSerializerSettings { MissingMemberHandling = MissingMemberHandling.Error });
    /// <summary>
    /// Compared by reference because JValue defines equality by value: two equal scalars on
    /// different lines would otherwise share one entry. Load adds to this map for each file read.
    /// </summary>
    private readonly Dictionary<JToken, int> _lines = new(ReferenceEqualityComparer.Instance);
    private readonly AreaSourceReader _areas;

    public ContentSourceReader(ContentLayout layout)
    {
        _layout = layout;
        _areas = new AreaSourceReader(layout);
    }

    public ContentSet Read()
    {
        var set = new ContentSet();
        var manifest = (JObject)Load(_layout.Manifest);
        var shared = manifest["Shared"] as JObject;
        var manifestFile = _layout.Relative(_layout.Manifest);
        if (shared is not null)
        {
            set.ScreenBackgroundPath = (string?)shared["ScreenBackgroundPath"] ?? "";
            foreach (var purchase in Records(shared, "Purchases"))
            {
                set.Purchases.Add(Create<PurchaseEntity>(purchase, manifestFile, set));
            }
        }

        foreach (var storyFile in (manifest["Stories"] as JArray ?? []).Select(token => (string)token!))
        {
            set.Stories.Add(ReadStory(Path.Combine(_layout.SourceRoot, storyFile), set));
        }

        return set;
    }

    private StorySource ReadStory(string path, ContentSet set)
    {
        var root = (JObject)Load(path);
        var file = _layout.Relative(path);
        var story = Create<StoryEntity>(root["Story"] as JObject ?? throw new ContentException($"{file}: 'Story' is missing"), file, set);
        var source = new StorySource(file, story);
        foreach (var item in Records(root, "Locations"))
        {
            // A "Story" key in the record is dropped; the link is set to the story object being
            // read. Clues, hints, rewards and suspects are handled the same way.
            var location = Create<LocationEntity>(Without(item, "Story"), file, set);
            location.Story = story;
            source.Locations.Add(location);
        }

        foreach (var item in Records(root, "Clues"))
        {
            var clue = Create<ClueEntity>(Without(item, "Story"), file, set);
            clue.Story = story;
            source.Clues.Add(clue);
        }

        foreach (var item in Records(root, "Screens"))
        {
            source.Screens.Add(ReadScreen(item, source, set));
        }

        // These riddles and reactions belong to no screen, so an omitted Area gives an empty grid
        // and a shape id is refused. They follow the ones that ReadScreen has already added to the
        // same lists.
        source.Riddles.AddRange(Records(root, "Riddles").Select(item => ReadRiddle(item, null, source, set)));
        source.Reactions.AddRange(Records(root, "Reactions").Select(item => ReadAreaRecord<ReactionEntity>(item, null, file, set)));
        foreach (var item in Records(root, "Hints"))
        {
            var hint = Create<HintEntity>(Without(item, "Story"), file, set);
            hint.Story = story;
            source.Hints.Add(hint);
        }

        foreach (var item in Records(root, "Rewards"))
        {
            var reward = Create<RewardEntity>(Without(item, "Story"), file, set);
            reward.Story = story;
            source.Rewards.Add(reward);
        }

        source.CraftRules.AddRange(Records(root, "CraftRules").Select(item => Create<CraftRule>(item, file, set)));
        foreach (var item in Records(root, "Suspects"))
        {
            source.Suspects.Add(ReadSuspect(item, source, set));
        }

        return source;
    }

    private ScreenEntity ReadScreen(JObject item, StorySource story, ContentSet set)
    {
        var file = story.File;
        var screen = Create<ScreenEntity>(Without(item, ScreenChildren), file, set);
        foreach (var transition in Records(item, "Transitions"))
        {
            screen.Transitions.Add(ReadAreaRecord<ScreenTransitionEntity>(transition, screen, file, set));
        }

        foreach (var spot in Records(item, "AreaClueHolders"))
        {
            var clueId = (string?)spot["Clue"] ?? throw Error(file, spot, "a clue spot needs 'Clue'");
            var clue = story.Clues.FirstOrDefault(c => c.Id == clueId) ?? throw Error(file, spot, $"clue '{clueId}' is not a clue of this story");
            // The constructor needs the clue object, so the holder cannot come from Create.
            // Populate fills in the remaining members, and the area and origin are set by hand.
            var holder = new AreaClueHolderEntity(clue);
            var area = spot["Area"];
            Populate(holder, Without(spot, "Clue", "Area"), file);
            // The default shape is named after the clue, so a clue "Key" uses the shape "c:Key"
            // when the spot has no Area.
            holder.Area = _areas.Read(area, screen, $"c:{clueId}", file, Line(spot));
            set.SetOrigin(holder, file, Line(spot));
            screen.AreaClueHolders.Add(holder);
        }

        foreach (var riddle in Records(item, "Riddles"))
        {
            var record = ReadRiddle(riddle, screen, story, set);
            // The same object goes into the screen's list and the story's, so a change made
            // through one is seen through the other.
            screen.Riddles.Add(record);
            story.Riddles.Add(record);
        }

        foreach (var reaction in Records(item, "Reactions"))
        {
            var record = ReadAreaRecord<ReactionEntity>(reaction, screen, file, set);
            screen.Reactions.Add(record);
            story.Reactions.Add(record);
        }

        foreach (var state in Records(item, "AdditionalStates"))
        {
            screen.AdditionalStates.Add(Create<ScreenAdditionalState>(state, file, set));
        }

        return screen;
    }

    private RiddleEntity ReadRiddle(JObject item, ScreenEntity? screen, StorySource story, ContentSet set)
    {
        var record = ReadAreaRecord<RiddleEntity>(Without(item, "Learn"), screen, story.File, set);
        if (item["Learn"] is JArray learn)
        {
            // Stored by riddle id, apart from the record. A riddle without the list has no entry,
            // and if an id repeats, the later list replaces the earlier one.
            story.RiddleLearn[record.Id] = learn.Select(token => (string)token!).ToList();
        }

        return record;
    }

    /// <summary>
    /// Reads a record that has a tap area. The record is created first, without its Area, because
    /// the default shape's name is made from the record's own id. A further record type needs a
    /// case in both switches: without them its default shape name is empty and the area is read but
    /// not stored.
    /// </summary>
    private T ReadAreaRecord<T>(JObject item, ScreenEntity? screen, string file, ContentSet set) where T : class, IClickAreaHolder
    {
        var record = Create<T>(Without(item, "Area"), file, set);
        var prefix = record switch
        {
            ScreenTransitionEntity t => $"t:{t.ScreenId}",
            RiddleEntity r => $"r:{r.Id}",
            ReactionEntity r => $"x:{r.Id}",
            _ => "",
        };
        var area = _areas.Read(item["Area"], screen, prefix, file, Line(item));
        switch (record)
        {
            case ScreenTransitionEntity t: t.Area = area; break;
            case RiddleEntity r: r.Area = area; break;
            case ReactionEntity r: r.Area = area; break;
        }

        return record;
    }

    private SuspectEntity ReadSuspect(JObject item, StorySource story, ContentSet set)
    {
        var suspect = Create<SuspectEntity>(Without(item, "Story", "Clues", "PhotoClues"), story.File, set);
        suspect.Story = story.Story;
        // Each target is the suspect's own list, so adding to it fills the suspect. The clues
        // added are the story's objects, not copies.
        foreach (var (key, target) in new[] { ("Clues", suspect.Clues), ("PhotoClues", suspect.PhotoClues) })
        {
            foreach (var id in (item[key] as JArray ?? []).Select(token => (string)token!))
            {
                target.Add(story.Clues.FirstOrDefault(c => c.Id == id) ?? throw Error(story.File, item, $"{key} names '{id}', which is not a clue of this story"));
            }
        }

        return suspect;
    }

    /// <summary>
    /// Deserializes one record and notes where it came from. A JSON error is rethrown with the line
    /// on which the record starts, not that of the faulty key.
    /// </summary>
    private T Create<T>(JObject item, string file, ContentSet set) where T : class
    {
        T record;
        try
        {
            record = item.ToObject<T>(_serializer)!;
        }
        catch (JsonException exception)
        {
            throw Error(file, item, exception.Message);
        }

        set.SetOrigin(record, file, Line(item));
        return record;
    }

    /// <summary>
    /// Fills an object that already exists and, unlike Create, records no origin; the caller does
    /// that.
    /// </summary>
    private void Populate(object target, JObject item, string file)
    {
        try
        {
            using var reader = item.CreateReader();
            _serializer.Populate(reader, target);
        }
        catch (JsonException exception)
        {
            throw Error(file, item, exception.Message);
        }
    }

    private JToken Load(string path)
    {
        if (!File.Exists(path))
        {
            throw new ContentException($"{_layout.Relative(path)}: file not found");
        }

        var stream = new YamlStream();
        try
        {
            using var reader = new StreamReader(path);
            stream.Load(reader);
        }
        catch (YamlDotNet.Core.YamlException exception)
        {
            throw new ContentException($"{_layout.Relative(path)}:{exception.Start.Line}: {exception.Message}");
        }

        // Only the first YAML document of a file is used.
        return YamlToJson.Convert(stream.Documents[0].RootNode, _layout.Relative(path), _lines);
    }

    /// <summary>
    /// A key that is absent or holds no list gives no records. The sequence is lazy, so an entry
    /// that is not a record throws only when the loop reaches it.
    /// </summary>
    private IEnumerable<JObject> Records(JObject parent, string key) =>
        (parent[key] as JArray ?? []).Select(token => token as JObject ?? throw Error("content-src", token, $"'{key}' must list records"));

    /// <summary>
    /// Copies the record without the given keys and leaves the original whole, so callers can still
    /// read those keys from it.
    /// </summary>
    private JObject Without(JObject item, params string[] keys)
    {
        var copy = new JObject();
        foreach (var property in item.Properties().Where(p => !keys.Contains(p.Name)))
        {
            // Json.NET clones a value that already has a parent, so tokens inside the copy are new
            // objects with no line of their own. Child records therefore have to be taken from the
            // original item.
            copy[property.Name] = property.Value;
        }

        _lines[copy] = Line(item);
        return copy;
    }

    private int Line(JToken token) => _lines.TryGetValue(token, out var line) ? line : 0;

    private ContentException Error(string file, JToken token, string message) => new($"{file}:{Line(token)}: {message}");
}
