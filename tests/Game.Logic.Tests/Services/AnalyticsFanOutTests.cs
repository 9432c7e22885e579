/*
 * Checks how one analytics call spreads to several services and what each of them writes. The
 * constructor connects the Firebase and Amplitude wrappers to a temporary folder, where each has
 * its own file, and shares both between the event system and the advert revenue system. The tests
 * call these systems and read the files back through JsonLines.Describe as
 * name|key=value;key=value, so the order of parameters is checked too. xUnit makes a new instance
 * for each test, so no test sees lines from another.
 */
using Microsoft.Extensions.Time.Testing;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Services.Analytics;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Services.Settings;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class AnalyticsFanOutTests : IDisposable
{
    private readonly TempDataDirectory _data = new();
    private readonly PlayerData _playerData = new();
    private readonly RecordingLogger _logger = new();
    private readonly AnalyticsSystem _analytics;
    private readonly ApplovinAdAnalyticsSystem _revenue;

    public AnalyticsFanOutTests()
    {
        var time = new FakeTimeProvider();
        var firebase = new FirebaseWrapper(_data, time, _logger);
        // The key needs to be recognisable, because the first test searches the Amplitude file for
        // its first half and must not find it.
        var amplitude = new AmplitudeAnalyticsWrapper(_playerData, new ServicesSettings { AnalyticsApiKey = "0123456789abcdef0123456789abcdef" }, _data, time);
        _analytics = new AnalyticsSystem(_playerData, [firebase, amplitude], _logger);
        _revenue = new ApplovinAdAnalyticsSystem([firebase, amplitude], _logger);
    }

    private string FirebasePath => Path.Combine(_data.PersistentDataPath, "analytics", "firebase.jsonl");

    private string AmplitudePath => Path.Combine(_data.PersistentDataPath, "analytics", "amplitude.jsonl");

    public void Dispose() => _data.Dispose();

    [Fact]
    public void Events_reach_both_files_with_the_story_last_and_dots_removed_only_for_the_app_service()
    {
        // The story has a dot so that the clean-up of values can be seen as well as that of event
        // names: Firebase gets storyvarden, Amplitude story.varden.
        _playerData.CurrentStory = "story.varden";
        _analytics.LogEvent("RateApp.Like.Decision", new OrderedDictionary<string, string?> { ["Decision"] = "True" });
        // A null parameter is dropped by Firebase but written as null by Amplitude.
        _analytics.LogEvent("Clue.Find.Item", new OrderedDictionary<string, string?> { ["Id"] = "clue.office.door", ["Gone"] = null });
        // A Current Story given by the caller wins: it keeps its value and its first place, and no
        // second one is added.
        _analytics.LogEvent("Ad.Show", new OrderedDictionary<string, string?> { ["Current Story"] = "own", ["Network"] = "Applovin" });
        // Without a story the parameter follows the same null rule, missing in Firebase and null
        // in Amplitude.
        _playerData.CurrentStory = null;
        _analytics.LogEvent("HintLight.Show");
        _analytics.SetUserProperty("Push.Enabled", "True");
        // Adds neither an event nor a user property to the files; the lists below are complete
        // without it.
        _analytics.SetCurrentGameScreen("MainMenu", "1");

        Assert.Equal(
            [
                "RateAppLikeDecision|Decision=True;Current Story=storyvarden",
                "ClueFindItem|Id=clueofficedoor;Current Story=storyvarden",
                "AdShow|Current Story=own;Network=Applovin",
                "HintLightShow|",
            ],
            JsonLines.Describe(FirebasePath, "event", "params"));
        Assert.Equal(
            [
                "RateApp.Like.Decision|Decision=True;Current Story=story.varden",
                "Clue.Find.Item|Id=clue.office.door;Gone=<null>;Current Story=story.varden",
                "Ad.Show|Current Story=own;Network=Applovin",
                "HintLight.Show|Current Story=<null>",
            ],
            JsonLines.Describe(AmplitudePath, "event", "properties"));
        // The names of user properties keep their dots in Firebase too, unlike event names.
        Assert.Equal(["Push.Enabled|value=True"], JsonLines.Describe(FirebasePath, "user_property", "property"));
        Assert.Equal(["Push.Enabled|value=True"], JsonLines.Describe(AmplitudePath, "user_property", "property"));
        Assert.DoesNotContain("0123456789abcdef", File.ReadAllText(AmplitudePath), StringComparison.Ordinal);
    }

    [Fact]
    public void Banner_batches_group_by_network_and_the_app_service_skips_the_excluded_network()
    {
        _playerData.CurrentStory = "s1";
        // The networks are mixed on purpose. Three alpha impressions of 0.5 must merge into one
        // line with 1.5 and Count 3, and the groups keep the order in which each network first
        // appears.
        var batch = new[] { "alpha", "Google AdMob", "alpha", "gamma", "alpha" }.Select(n => Impression(n, 0.5)).ToArray();

        _revenue.LogAdRevenue("banner-unit", batch);
        _revenue.LogAdRevenue("rewarded-unit", Impression("Google AdMob", 0.25));

        // Batch lines use the unit passed in as their placement and Banner as their format. The
        // single impression keeps its own placement and format and adds precision and waterfall,
        // but its unit also comes from the argument, not from the record.
        Assert.Equal(
            [
                "Ad Payment|ad_unit_id=banner-unit;$revenue=1.5;ad_network=alpha;ad_network_placement_id=banner-unit;ad_format=Banner;Count=3;Current Story=s1",
                "Ad Payment|ad_unit_id=banner-unit;$revenue=0.5;ad_network=Google AdMob;ad_network_placement_id=banner-unit;ad_format=Banner;Count=1;Current Story=s1",
                "Ad Payment|ad_unit_id=banner-unit;$revenue=0.5;ad_network=gamma;ad_network_placement_id=banner-unit;ad_format=Banner;Count=1;Current Story=s1",
                "Ad Payment|ad_unit_id=rewarded-unit;$revenue=0.25;ad_network=Google AdMob;ad_network_placement_id=placement;ad_format=REWARDED;revenue_precision=exact;waterfall_name=main;waterfall_latency=120;Current Story=s1",
            ],
            JsonLines.Describe(AmplitudePath, "event", "properties"));
        // Google AdMob is missing here both from the batch and as a single impression, which
        // leaves two lines. These carry no story either.
        Assert.Equal(
            [
                "ad_impression|ad_platform=AppLovin;ad_source=alpha;ad_unit_name=banner-unit;ad_format=Banner;value=1.5;currency=USD;Count=3",
                "ad_impression|ad_platform=AppLovin;ad_source=gamma;ad_unit_name=banner-unit;ad_format=Banner;value=0.5;currency=USD;Count=1",
            ],
            JsonLines.Describe(FirebasePath, "event", "params"));
    }

    [Fact]
    public void A_throwing_service_is_logged_and_the_others_still_receive_every_call()
    {
        var broken = new RecordingWrapper { Throws = true };
        var working = new RecordingWrapper();
        // The throwing service comes first, so if its exception ended the loop the working one
        // would receive nothing.
        var analytics = new AnalyticsSystem(_playerData, [broken, working], _logger);
        var revenue = new ApplovinAdAnalyticsSystem([broken, working], _logger);

        analytics.LogEvent("Location.Open", new OrderedDictionary<string, string?> { ["Name"] = "Office" });
        analytics.SetUserProperty("OpenedLocationsAmount", "1");
        analytics.SetCurrentGameScreen("MainMenu", "1");
        revenue.LogAdRevenue("unit", Impression("alpha", 1));
        revenue.LogAdRevenue("unit", [Impression("alpha", 1)]);

        Assert.Equal(["Location.Open|Name=Office;Current Story=<null>"], working.Events);
        Assert.Equal(["OpenedLocationsAmount=1"], working.Properties);
        // The recording service keeps a single impression and a batch in the same list, so the two
        // revenue calls count as 2.
        Assert.Equal(2, working.Batches.Count);
        // Five calls were made above, and each fails once in the broken service.
        Assert.Equal(5, _logger.Errors.Count);
        Assert.All(_logger.ErrorLines, e => Assert.IsType<InvalidOperationException>(e.Exception));
    }

    /// <summary>
    /// The unit id in the record differs from those the tests pass, which shows which of the two is
    /// reported.
    /// </summary>
    private static AdInfo Impression(string network, double revenue) =>
        new("unit-of-record", "REWARDED", network, "placement", revenue, "exact", new WaterfallInfo("main", 120));
}
