/*
 * Plays the launcher scene through simulated taps and drags and checks what the player would see
 * and where a start leads. xUnit builds a new instance for each test, so each one gets its own
 * SceneRun, steps 40 frames before touching the story cards, and then reads components found by
 * path. Time passes as the run steps frames, so the frame counts decide which moment of a
 * crossfade, a snap or a curtain fade an assertion sees. The last two tests follow a start into
 * the story scene, where paths are looked up in the new scene.
 */
using System.Numerics;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Views.Shell;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

public sealed class LauncherSceneTests : IDisposable
{
    private const string Cards = "Canvas/Stories/Viewport/Content";

    private readonly SceneRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_launcher_draws_a_card_per_story_in_order_and_opens_the_first()
    {
        _run.Frames(40);

        var cards = _run.Find(Cards).Children;
        Assert.Equal(3, cards.Count);
        Assert.Equal(
            ["Still Life at Varden", "The Witch of Harwen", "Unwritten Cases"],
            cards.Select(card => card.Find("Title")!.GetComponent<Text>()!.Value));
        // The pattern asks for a total that does not begin with zero, so a card that lost its
        // clues fails while a change in their number does not.
        Assert.All(cards.Take(2), card => Assert.Matches(@"^Evidence: 0 / [1-9]\d*$", card.Find("Clues")!.GetComponent<Text>()!.Value));

        // The chat stories' card owns no clues.
        Assert.Equal("Evidence: 0 / 0", cards[2].Find("Clues")!.GetComponent<Text>()!.Value);
        Assert.Equal("Begin the case", cards[0].Find("Details/Start/Label")!.GetComponent<Text>()!.Value);
        // The heights tell which card is open: 560 units for the opened one, 180 for a closed one.
        Assert.Equal(560, cards[0].GetComponent<LayoutElement>()!.PreferredHeight);
        Assert.Equal(180, cards[1].GetComponent<LayoutElement>()!.PreferredHeight);
        Assert.Equal("Sprites/Screens/Art/Art.0004", _run.Find("Canvas/StoryBackground/Back").GetComponent<Image>()!.Sprite);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void Selecting_a_card_opens_it_closes_the_other_and_crossfades_to_its_picture_pinned_right()
    {
        _run.Frames(40);
        var cards = _run.Find(Cards).Children;

        _run.Tap(cards[1].Find("SelectArea")!);
        _run.Frames(10);
        var back = _run.Find("Canvas/StoryBackground/Back").GetComponent<Image>()!;
        // Ten frames into the crossfade Back still holds the old picture; it takes the new one by
        // the time the next 40 frames have run.
        Assert.Equal("Sprites/Screens/Art/Art.0004", back.Sprite);
        Assert.True(_run.Find("Canvas/StoryBackground").GetComponent<StoryBackgroundView>()!.InProgress);
        _run.Frames(40);

        Assert.Equal("Sprites/Screens/WitchOutside/WitchOutside.0001", back.Sprite);
        Assert.Equal(1f, back.RectTransform.Pivot.X);
        Assert.False(_run.Find("Canvas/StoryBackground/Front").GetComponent<Image>()!.Enabled);
        Assert.Equal(180, cards[0].GetComponent<LayoutElement>()!.PreferredHeight);
        Assert.Equal(560, cards[1].GetComponent<LayoutElement>()!.PreferredHeight);
    }

    [Fact]
    public void A_drag_of_the_list_snaps_the_card_nearest_the_middle_to_the_middle_and_shows_its_picture()
    {
        _run.Frames(40);
        var content = _run.Find(Cards);

        // Two more rows make the list longer than its viewport, so it can scroll.
        foreach (var name in new[] { "FillerA", "FillerB" })
        {
            var filler = new GameObject(name);
            // The three cards prefer 560 + 180 + 180 = 920 units, and the fillers add 800 more.
            filler.AddComponent<LayoutElement>().PreferredHeight = 400;
            filler.SetParent(content);
        }

        _run.Frames(2);
        var list = _run.Find("Canvas/Stories");
        var canvas = _run.Scene.GetComponent<Canvas>()!;
        // The pointer works in screen coordinates, so the viewport's world bounds are converted
        // before their centre serves as the drag's start.
        var view = canvas.WorldToScreenRect(list.Find("Viewport")!.RectTransform.GetWorldBounds());

        // A slow drag leaves little inertia: the second card ends nearest the middle.
        _run.Drag(view.Center, view.Center - new Vector2(0, 160), 40);
        // These frames cover the leftover glide, the snap and the crossfade; the card is measured
        // once IsSnapping is false, because a moving card would give a chance position.
        _run.Frames(180);
        Assert.False(list.GetComponent<StoriesScrollSnap>()!.IsSnapping);

        var card = canvas.WorldToScreenRect(content.Children[1].RectTransform.GetWorldBounds());
        // The third argument is a tolerance, so the card may rest up to 1.5 screen units off the
        // middle.
        Assert.Equal(view.Center.Y, card.Center.Y, 1.5f);
        Assert.Equal("Sprites/Screens/WitchOutside/WitchOutside.0001", _run.Find("Canvas/StoryBackground/Back").GetComponent<Image>()!.Sprite);
    }

    [Fact]
    public void Start_enters_the_story_behind_the_curtain_once_even_when_pressed_twice()
    {
        _run.Frames(40);
        var start = _run.Find(Cards).Children[0].Find("Details/Start")!;

        _run.Tap(start);
        _run.Tap(start);
        var curtain = _run.Find("Canvas/Curtain").GetComponent<SceneLoaderView>()!;
        Assert.True(curtain.IsFading);
        // The curtain's half-second fade-in (30 frames, two of them spent on the second tap) ends before the loaded
        // scene may replace the launcher.
        _run.Frames(27);
        // With two frames spent on the second tap and 27 here, 29 of the 30 fade frames have
        // passed, so the launcher must still be the active scene.
        Assert.Equal(SceneConstants.LaunchScene, _run.Scene.Name);

        Assert.True(_run.Host.RunUntil(() => _run.Scene.Name != SceneConstants.LaunchScene, 120));

        Assert.Equal(SceneConstants.VardenScene, _run.Scene.Name);
        // This is still the launcher's curtain, fetched before the change; the one checked further
        // down belongs to the story scene.
        Assert.False(curtain.IsFading);
        var playerData = (IPlayerData)_run.Runtime.Project.Container.Resolve(typeof(IPlayerData));
        Assert.Equal(StoryConstants.VardenStory, playerData.OpenedStory?.Id);
        _run.Frames(40);
        // The exact list is what proves the double tap harmless: a second load would add another
        // entry.
        Assert.Equal([SceneConstants.LaunchScene, SceneConstants.VardenScene], _run.Activations);
        Assert.False(_run.Scene.Find("Canvas/Curtain")!.ActiveSelf);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void The_second_story_opens_its_own_scene()
    {
        _run.Frames(40);
        var cards = _run.Find(Cards).Children;
        _run.Tap(cards[1].Find("SelectArea")!);
        _run.Frames(40);

        _run.Tap(cards[1].Find("Details/Start")!);
        _run.Frames(120);

        Assert.Equal(SceneConstants.HarwenScene, _run.Scene.Name);
        Assert.Empty(_run.Errors());
    }
}
