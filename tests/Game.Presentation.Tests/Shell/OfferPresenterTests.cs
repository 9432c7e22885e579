/*
 * Builds each presenter over fake views, invokes the actions it registered, and checks the
 * placement names passed to the offer opener along with the visibility of the views. The
 * presenters do their wiring in the constructor, which is why most results are discarded; the
 * share button presenter also needs PostGameLoad before its first state is checked.
 */
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Presentation.Shell.Offers;
using MZ.Corvane.Presentation.Tests.Riddles;

namespace MZ.Corvane.Presentation.Tests.Shell;

/// <summary>The offers, the sibling-game popup and the share buttons, through their view contracts.</summary>
public sealed class OfferPresenterTests
{
    private readonly RecordingOfferOpener _opener = new();

    [Fact]
    public void First_story_offers_hide_the_small_buttons_and_open_as_placed_on_the_main_menu()
    {
        var offers = new[] { new FakeOfferButton(), new FakeOfferButton() };
        var small = new FakeOfferButton();
        _ = new VardenOfferPresenter(offers, [small], _opener);

        // The second of two offers is clicked, which shows that wiring does not stop at the first
        // one.
        offers[1].Click!();

        Assert.Equal(["Main Menu"], _opener.Placements);
        Assert.False(small.Active);
    }

    [Fact]
    public void Second_story_offers_and_custom_offers_open_the_sibling_game_whatever_address_a_custom_offer_carries()
    {
        var offer = new FakeOfferButton();
        var custom = new FakeOfferButton();
        _ = new HarwenOfferPresenter([offer], [custom], _opener);

        offer.Click!();
        // The name and address passed by the custom offer play no part in the result: it opens the
        // same "Our Games" placement as the plain offer.
        custom.CustomClick!("Other game", "javascript:alert(1)");

        Assert.Equal(["Our Games", "Our Games"], _opener.Placements);
    }

    [Fact]
    public void The_sibling_popup_starts_hidden_behind_its_small_buttons_and_installs_from_the_screens_popup()
    {
        var playerData = new PlayerData();
        var saves = new CountingSaveStream();
        var popup = new FakePellory2Popup();
        var small = new FakeOfferButton();
        _ = new Pellory2Presenter(_opener, playerData, saves, [small], popup);
        // Hidden by the constructor, before any click.
        Assert.False(small.Active);

        small.Click!();
        Assert.True(popup.Active);
        Assert.False(small.Active);
        // The flag is set when the popup opens, whether or not the player goes on to install.
        Assert.True(playerData.Pellory2PopupShown);

        popup.Install!();
        Assert.False(popup.Active);
        Assert.True(playerData.Pellory2InstallClick);
        Assert.Equal(["Screens Popup"], _opener.Placements);
        // Two clicks, each setting its own PlayerData flag, give two saves in total.
        Assert.Equal(2, saves.Count);
    }

    [Fact]
    public void Without_a_popup_in_the_scene_the_small_buttons_are_left_alone()
    {
        var small = new FakeOfferButton();
        // The popup argument is left out, and the presenter must then neither hide the button nor
        // give it a click action. Both values stay null, the state of an untouched fake.
        _ = new Pellory2Presenter(_opener, new PlayerData(), new CountingSaveStream(), [small]);

        Assert.Null(small.Active);
        Assert.Null(small.Click);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void Share_buttons_show_only_where_sharing_is_available_and_the_player_has_not_shared(bool available, bool shared, bool shown)
    {
        var playerData = new PlayerData { FacebookShared = shared };
        var button = new FakeOfferButton();
        var share = new FakeShareSystem(available);
        using var sharedStream = new FacebookSharedStream();
        using var presenter = new FacebookShareButtonPresenter([button], sharedStream, playerData, share);

        presenter.PostGameLoad();
        Assert.Equal(shown, button.Active);

        // The flag is set before the signal because OnNext carries no value, so a handler that
        // looks at the player data finds it already shared. In the rows where the button was
        // hidden from the start it must stay hidden.
        playerData.FacebookShared = true;
        sharedStream.OnNext();
        Assert.False(button.Active);
    }
}
