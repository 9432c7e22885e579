/*
 * Exercises the lookup repositories against the TwoStories fixture, which repeats some ids so that
 * first-match rules show. The lookups answer a miss in different ways: some throw with a fixed
 * message, some return null, and the screen and purchase lookups also write to the logger. xUnit
 * creates a new instance for each test, so the data is loaded afresh and the recorded errors start
 * empty.
 */
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Tests.Core;

public sealed class LookupTests
{
    private readonly IGameDataRepository _data = GameDataFixture.LoadTwoStories();
    private readonly RecordingLogger _logger = new();

    [Fact]
    public void Clues_by_id_take_the_first_record_and_by_story_the_record_of_that_story()
    {
        var clues = new ClueRepository(_data);

        Assert.Equal("story.one", clues.GetClue("clue.shared").Story!.Id);
        // The same id exists in both stories; the story id selects the second record, which the
        // plain lookup passes over.
        Assert.Equal("story.two", clues.GetClue("clue.shared", "story.two").Story!.Id);
        Assert.True(clues.GetClue("clue.shared", "story.two").IsItem);
        Assert.Equal(["story.one", "story.two"], clues.GetClues("clue.shared").Select(c => c.Story!.Id));
        Assert.Null(clues.GetClueOrDefault("clue.none"));
        Assert.Equal(["clue.shared"], clues.GetCluesInStory("story.two", c => c.Id.StartsWith("clue.", StringComparison.Ordinal)).Select(c => c.Id));
    }

    /// <summary>
    /// Rows carry the lookup as a delegate, so it runs inside Assert.Throws on the test's own data.
    /// The item.key row uses an id that does exist, but not in story.one, which proves that the
    /// story takes part in the match.
    /// </summary>
    public static TheoryData<Action<IGameDataRepository>, Type, string> UnknownIds => new()
    {
        { d => new ClueRepository(d).GetClue("clue.none"), typeof(KeyNotFoundException), "Clue with id clue.none not found" },
        { d => new ClueRepository(d).GetClue("item.key", "story.one"), typeof(KeyNotFoundException), "Clue with id item.key and story id story.one not found" },
        { d => new LocationsRepository(d).Get("Attic"), typeof(ArgumentException), "Unable to find location with name 'Attic'" },
        { d => new LocationsRepository(d).GetStartScreen("Attic"), typeof(ArgumentException), "Unable to find start screen for location 'Attic'" },
        { d => new ReactionRepository(d).Get("reaction.none"), typeof(ArgumentException), "Unable to find reaction 'reaction.none'" },
    };

    [Theory]
    [MemberData(nameof(UnknownIds))]
    public void Unknown_ids_fail_with_the_fixed_messages(Action<IGameDataRepository> lookup, Type exceptionType, string message)
    {
        // This overload demands the exact exception type, so a class derived from
        // ArgumentException would not pass.
        var error = Assert.Throws(exceptionType, () => lookup(_data));

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void An_unknown_screen_is_logged_and_the_default_lookup_falls_back_to_the_first_screen()
    {
        var screens = new ScreenRepository(_data, _logger);

        Assert.Null(screens.GetScreen("Nowhere.0001"));
        // Falling back still logs the unknown id; GetStartScreen adds no entry, which leaves two
        // errors in all.
        Assert.Equal("Hall.0001", screens.GetScreenOrDefault("Nowhere.0002")!.Id);
        Assert.Equal("Hall.0001", screens.GetStartScreen()!.Id);
        Assert.Equal(
            ["Unable to get 'IScreenEntity' with id 'Nowhere.0001'", "Unable to get 'IScreenEntity' with id 'Nowhere.0002'"],
            _logger.Errors);
    }

    [Fact]
    public void Locations_answer_the_first_match_and_the_flagged_start_screen()
    {
        var locations = new LocationsRepository(_data);

        Assert.Equal("story.one", locations.Get("Hall").Story!.Id);
        // Hall.0001 stands earlier in the data, so position alone would give the wrong screen; the
        // start flag decides.
        Assert.Equal("Hall.0002", locations.GetStartScreen("Hall").Id);
        Assert.Equal("Yard.0001", locations.GetStartScreen("Yard").Id);
    }

    [Fact]
    public void Next_screens_are_distinct_in_first_order_and_leave_out_unknown_and_empty_targets()
    {
        var screens = new ScreenRepository(_data, _logger);
        var next = new NextScreensRepository(screens).GetNextScreens(screens.GetScreen("Hall.0001")!);

        Assert.Equal(["Hall.0003", "Hall.0002"], next.Select(s => s.Id));
        // One entry for the unknown target: an empty target is left out without reaching the log.
        Assert.Equal(["Unable to get 'IScreenEntity' with id 'Nowhere.0001'"], _logger.Errors);
    }

    [Fact]
    public void Craft_rules_match_only_in_their_order()
    {
        var clues = new ClueRepository(_data);
        var key = clues.GetClue("item.key");
        var shared = clues.GetClue("clue.shared");
        var rules = new CraftRuleRepository(_data);

        Assert.Equal("clue.only.one", rules.Get(key, shared)!.ResultClueId);
        // The pair is ordered, so swapping the two clues finds no rule although both take part in
        // one.
        Assert.Null(rules.Get(shared, key));
    }

    [Fact]
    public void Reactions_and_stories_take_the_first_match()
    {
        Assert.Equal("first", new ReactionRepository(_data).Get("reaction.hall.1").TextKey);
        Assert.Equal("HarwenScene", new StoryRepository(_data).GetStory("story.two")!.CustomScene);
        Assert.Null(new StoryRepository(_data).GetStory("story.none"));
    }

    [Fact]
    public void Offers_are_found_by_type_past_records_of_other_types()
    {
        var purchases = new PurchaseRepository(_data, _logger);

        Assert.Equal(20, purchases.GetAd()!.Money);
        Assert.Equal("shop.ad", purchases.GetAd()!.ProductId);
        Assert.Equal(30, purchases.GetIncomingCallAd()!.Money);
        Assert.Empty(_logger.Errors);
    }

    [Fact]
    public void A_missing_offer_is_logged_and_answers_nothing()
    {
        // Changing the type in the text leaves GetAd without a match, while the offer worth 30
        // keeps its own type and is still found without an error.
        var json = GameDataFixture.ReadText("TwoStories.json").Replace("\"Type\": 2", "\"Type\": 0", StringComparison.Ordinal);
        var purchases = new PurchaseRepository(GameDataFixture.Load(json), _logger);

        Assert.Null(purchases.GetAd());
        Assert.Equal(30, purchases.GetIncomingCallAd()!.Money);
        Assert.Equal(["[Purchase] Unable to find an offer of type 'Ad' in the game data"], _logger.Errors);
    }
}
