/*
 * Wakes offer components in a bare scene without content or a host, then clicks their buttons
 * through OnClick.Invoke. Properties are set before AddRoot, because adding the object to the
 * scene is what wakes its components, and callbacks are handed over afterwards.
 */
using MZ.Corvane.Views.Shell.Offers;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>The offer and story-offer components as a layout places them.</summary>
public sealed class OfferViewTests : IDisposable
{
    private readonly Scene _scene = new("Offers", new NullLogger());

    public void Dispose() => _scene.DestroyAll();

    [Fact]
    public void A_custom_offer_hands_its_name_and_the_android_address_and_a_story_offer_runs_the_actions_given_after_it_woke()
    {
        var offerObject = new GameObject("Offer");
        var offerButton = offerObject.AddComponent<Button>();
        var offer = offerObject.AddComponent<CustomOfferView>();
        offer.OfferName = "Sibling";
        offer.AndroidUrl = "https://example.org/android";
        offer.IosUrl = "https://example.org/ios";

        var popupObject = new GameObject("StoryOffer");
        var close = new GameObject("Close").AddComponent<Button>();
        close.GameObject.SetParent(popupObject);
        var popup = popupObject.AddComponent<CorvaneStoryOfferPopupView>();
        popup.CloseButton = close;
        _scene.AddRoot(offerObject);
        _scene.AddRoot(popupObject);

        var clicks = new List<string>();
        offer.SetOnClick((name, url) => clicks.Add(name + " " + url));
        popup.SetOnClose(() => clicks.Add("first close"));
        // A later SetOnClose replaces the earlier action, so one click on the cross records
        // "close" and not "first close".
        popup.SetOnClose(() => clicks.Add("close"));
        popup.SetOnOpenStore(() => clicks.Add("store"));
        offerButton.OnClick.Invoke();
        close.OnClick.Invoke();

        // The store action must stay silent because no store button was clicked, and the Android
        // address must be the one chosen although an iOS one is set too.
        Assert.Equal(["Sibling https://example.org/android", "close"], clicks);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_piece_flagged_off_for_the_first_story_hides_as_it_wakes(bool vardenDisabled, bool shown)
    {
        var piece = new GameObject("Piece");
        piece.AddComponent<MainAppStoryDisableView>().VardenDisabled = vardenDisabled;
        _scene.AddRoot(piece);

        // No frame is stepped in between, so the piece must have hidden itself during AddRoot.
        Assert.Equal(shown, piece.ActiveSelf);
    }
}
