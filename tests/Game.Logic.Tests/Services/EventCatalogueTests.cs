/*
 * Pins the name, the parameters and the parameter order of the analytics events sent by the event
 * systems. Catalogue pairs a call with the text expected from it, and the theory runs each row on
 * its own EventSystemsFixture, whose recording service writes an event as
 * name|key=value;key=value. The two facts cover results that depend on earlier state or on
 * repeated calls: the first riddle, the number of opened locations and the notification setting.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Tests.Services;

public sealed class EventCatalogueTests
{
    /// <summary>
    /// The last parameter in each expected event. It has to match the story set in the fixture's
    /// player data, so the two change together.
    /// </summary>
    private const string Story = "Current Story=varden";

    /// <summary>
    /// Each row holds a label, the call and the expected text. Optional ids are left out when
    /// unset: an empty riddle and a null reward both vanish from Ad.Reward, and an empty post id
    /// vanishes from the share event. Hint.Show differs, since an empty location stays as
    /// "Location=" and only a null screen is dropped. The screen office_state_2 in the call events
    /// is not passed by the row, so it comes from the fixture's state. Booleans are written as True
    /// and False.
    /// </summary>
    public static TheoryData<string, Action<EventSystemsFixture>, string> Catalogue() => new()
    {
        { "ad show", s => s.Ad.AdShow("Applovin", "RewardedVideo", "Riddle"), $"Ad.Show|Network=Applovin;Banner=RewardedVideo;Placement=Riddle;{Story}" },
        { "ad reward, ids set", s => s.Ad.AdRewardEarned("Applovin", "RewardedVideo", "Riddle", "r7", "w1"), $"Ad.Reward|Network=Applovin;Banner=RewardedVideo;Placement=Riddle;Riddle=r7;Reward=w1;{Story}" },
        { "ad reward, ids unset", s => s.Ad.AdRewardEarned("Applovin", "RewardedVideo", "Achievement", "", null), $"Ad.Reward|Network=Applovin;Banner=RewardedVideo;Placement=Achievement;{Story}" },
        { "ad clicked", s => s.Ad.AdClicked("Applovin"), $"Ad.Clicked|Network=Applovin;{Story}" },
        { "item", s => s.Clue.FindItem("key"), $"Clue.Find.Item|Id=key;{Story}" },
        { "photo", s => s.Clue.FindPhoto("p1"), $"Clue.Find.Photo|Id=p1;{Story}" },
        { "pure", s => s.Clue.FindClue("c1"), $"Clue.Find.Pure|Id=c1;{Story}" },
        { "fake", s => s.Clue.FindFakeClue("f1"), $"Clue.Find.Fake|Id=f1;{Story}" },
        { "demo preview", s => s.Demo.OpenDemoPreviewPopup(), $"DemoStory.PreviewPopup.Open|{Story}" },
        { "demo start", s => s.Demo.StartDemo(), $"DemoStory.Start|{Story}" },
        { "demo finish", s => s.Demo.FinishDemo(), $"DemoStory.Finish|{Story}" },
        { "share", s => s.Share.Share(), $"Facebook.Share.Start|{Story}" },
        { "share cancel", s => s.Share.Cancel(), $"Facebook.Share.Cancel|{Story}" },
        { "share success", s => s.Share.Success("post9"), $"Facebook.Share.Success|PostId=post9;{Story}" },
        { "share success, no id", s => s.Share.Success(""), $"Facebook.Share.Success|{Story}" },
        { "share error", s => s.Share.Error("denied"), $"Facebook.Share.Error|Message=denied;{Story}" },
        { "hint", s => s.Hint.ShowHint("h1", "", "office"), $"Hint.Show|Id=h1;Location=;Screen=office;{Story}" },
        { "hint, no screen", s => s.Hint.ShowHint("h1", "Office", null), $"Hint.Show|Id=h1;Location=Office;{Story}" },
        { "hint light", s => s.HintLight.ShowHintLight(), $"HintLight.Show|{Story}" },
        { "call show", s => s.IncomingCall.ShowCallButton(), $"IncomingCall.Show|Last Opened Screen=office_state_2;{Story}" },
        { "ad call show", s => s.IncomingCall.ShowAdCallButton(), $"IncomingCallAd.Show|Last Opened Screen=office_state_2;{Story}" },
        { "call click", s => s.IncomingCall.ClickCallButton(), $"IncomingCall.Click|Last Opened Screen=office_state_2;{Story}" },
        { "ad call click", s => s.IncomingCall.ClickAdCallButton(), $"IncomingCallAd.Click|Last Opened Screen=office_state_2;{Story}" },
        { "call answer", s => s.IncomingCall.Answer(IncomingCallType.Ad, false), $"IncomingCall.Answer|Answer=False;Last Opened Screen=office_state_2;CallType=Ad;{Story}" },
        { "location", s => s.Location.OpenLocation("Office"), $"Location.Open|Name=Office;{Story}" },
        { "session", s => s.Notification.StartSessionWithNotification(), $"Session.Start.Notification|{Story}" },
        { "grimble", s => s.Offers.OpenGrimbleOffer(), $"Offer.Grimble.Click|{Story}" },
        { "offer", s => s.Offers.OpenCustomOffer("spring"), $"Offer.Click|OfferName=spring;{Story}" },
        { "sibling", s => s.Offers.OpenPellory2Offer("MainMenu"), $"Offer.Pellory2.Click|Placement=MainMenu;{Story}" },
        { "like show", s => s.RateApp.ShowLikePopup(), $"RateApp.Like.Show|{Story}" },
        { "like", s => s.RateApp.LikeDecision(true), $"RateApp.Like.Decision|Decision=True;{Story}" },
        { "feedback show", s => s.RateApp.ShowFeedbackPopup(), $"RateApp.Feedback.Show|{Story}" },
        { "feedback", s => s.RateApp.FeedbackDecision(false), $"RateApp.Feedback.Decision|Decision=False;{Story}" },
        { "shop show", s => s.RateApp.ShowShopPopup(), $"RateApp.Shop.Show|{Story}" },
        { "shop", s => s.RateApp.ShopDecision(true), $"RateApp.Shop.Decision|Decision=True;{Story}" },
        { "review error", s => s.RateApp.AndroidReviewError("quota"), $"RateApp.AndroidReview.Error|Reason=quota;{Story}" },
        { "riddle complete", s => s.Riddle.CompleteRiddle(new RiddleEntity { Id = "safe" }), $"Riddle.Complete|Id=safe;{Story}" },
        { "accusation view", s => s.SelectMurderer.OpenSelectMurdererView(), $"OpenSelectMurdererView|{Story}" },
        { "accusation", s => s.SelectMurderer.AccuseMurderer("butler", 2, false), $"AccuseMurderer|SuspectId=butler;Attempt=2;IsRight=False;{Story}" },
    };

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void Each_operation_sends_its_catalogue_event(string operation, Action<EventSystemsFixture> send, string expected)
    {
        // The label only names the row in the test results; the discard marks it as unused on
        // purpose.
        _ = operation;
        // A new fixture for each row, so that events and player data from one row cannot reach the
        // next.
        using var systems = new EventSystemsFixture();

        send(systems);

        // Compares the whole list, so an additional event fails the row just as a wrong one does.
        Assert.Equal([expected], systems.Service.Events);
    }

    [Fact]
    public void Only_the_first_riddle_of_the_install_is_reported_and_saved_while_the_last_opened_is_always_set()
    {
        using var systems = new EventSystemsFixture();

        // Three different riddles on the same player data: the event must depend on whether a
        // riddle was opened before, not on which one it is.
        foreach (var id in new[] { "safe", "clock", "mirror" })
        {
            systems.Riddle.OpenRiddle(new RiddleEntity { Id = id });
        }

        Assert.Equal([$"Riddle.Open|Id=safe;{Story}"], systems.Service.Events);
        // The user property is set on each opening, so after the loop it holds the last riddle,
        // mirror.
        Assert.Equal(["LastOpenedRiddle=safe", "LastOpenedRiddle=clock", "LastOpenedRiddle=mirror"], systems.Service.Properties);
        // Three openings ask for one save, the one that belongs to the reported first riddle.
        Assert.Equal(1, systems.SaveRequests);
    }

    [Fact]
    public void Opening_a_fourth_location_and_writing_the_notification_setting_set_their_user_properties()
    {
        using var systems = new EventSystemsFixture();
        // Starts from an empty list, so that the number of locations is four whatever the fixture
        // put there.
        systems.PlayerData.OpenedLocations.Clear();
        foreach (var name in new[] { "Office", "Hall", "Garden", "Art" })
        {
            systems.PlayerData.OpenedLocations.Add(name);
        }

        // Art is already in the list when this call is made, and the amount reported is the size
        // of the list, 4.
        systems.Location.OpenLocation("Art");
        systems.Settings.SetNotification(false);
        // The same value a second time is reported again; there is no check for a change.
        systems.Settings.SetNotification(false);

        // The location flag is written as a lower-case true, while the notification setting uses
        // the capitalised False.
        Assert.Equal(["ArtIsOpened=true", "OpenedLocationsAmount=4", "Push.Enabled=False", "Push.Enabled=False"], systems.Service.Properties);
    }
}
