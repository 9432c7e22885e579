/*
 * Checks how pointer releases take an open reaction apart: first the text, then the custom piece,
 * until nothing is open. Each test adds reactions to its own ReactionScene, shows one through the
 * show system and steps frames by hand, reading the visible layers and the current id in between.
 * Showing must come first and a frame must follow it, because a release in the drawing frame does
 * not count.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Presentation.Tests.Exploration;

public sealed class ReactionPeelingTests
{
    private readonly ReactionScene _scene = new();

    [Theory]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 2)]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 1)]
    public void Each_release_after_the_drawing_frame_peels_one_layer(bool piece, bool text, int releases)
    {
        _scene.Show.Show(_scene.Add("r", piece, text));

        // The tap that opened the reaction is released in the frame it was drawn: that release is not the watch's.
        _scene.Frame(released: true);
        Assert.Equal("r", _scene.Current);

        // Runs just for the row with both text and piece: releases is 2, so one release leaves
        // "piece" and the next one closes.
        for (var i = 1; i < releases; i++)
        {
            _scene.Frame(released: true);
            Assert.Equal("piece", _scene.Layers);
        }

        // A frame without a release must change nothing, so an open reaction does not fade away
        // with time.
        _scene.Frame();
        Assert.Equal("r", _scene.Current);
        _scene.Frame(released: true);
        Assert.Null(_scene.Current);
        Assert.Equal(string.Empty, _scene.Layers);
        Assert.Equal(0, _scene.Presenter.CloseCounter);
    }

    [Fact]
    public void The_next_reaction_counts_its_own_layers()
    {
        _scene.Add("second", piece: true);
        _scene.Show.Show(_scene.Add("first", next: "second"));
        _scene.Frame();

        _scene.Frame(released: true);
        Assert.Equal("second", _scene.Current);
        Assert.Equal("text+piece", _scene.Layers);
        // "second" has a text and a piece, so its count starts at 2, untouched by the release that
        // closed "first".
        Assert.Equal(2, _scene.Presenter.CloseCounter);

        _scene.Frame(released: true);
        Assert.Equal("second", _scene.Current);
        Assert.Equal("piece", _scene.Layers);
        _scene.Frame(released: true);
        Assert.Null(_scene.Current);
    }

    [Fact]
    public void A_reaction_drawn_over_an_open_one_leaves_no_count_behind()
    {
        _scene.Show.Show(_scene.Add("layered", piece: true));
        _scene.Frame();
        // "layered" would need two releases and "plain" needs one. The single release below closes
        // it, which shows the old count was replaced and not added to.
        _scene.Show.Show(_scene.Add("plain"));
        Assert.Equal("text", _scene.Layers);
        _scene.Frame();

        _scene.Frame(released: true);

        Assert.Null(_scene.Current);
    }

    [Fact]
    public void A_release_that_the_close_button_took_closes_once_and_the_next_reaction_keeps_its_layers()
    {
        _scene.Add("after", piece: true);
        _scene.Show.Show(_scene.Add("closable", piece: true, next: "after"));
        _scene.Frame();

        // The button's click took the release: the pointer source does not report it to the watch.
        _scene.Panel.PressClose();
        _scene.Frame(released: false);
        // Two frames without a release must leave the count at 2. If the click were also counted
        // as a release, "after" would already have lost its text here.
        _scene.Frame();

        Assert.Equal("after", _scene.Current);
        Assert.Equal("text+piece", _scene.Layers);
        Assert.Equal(2, _scene.Presenter.CloseCounter);
    }

    [Fact]
    public void While_stopped_releases_do_nothing_and_the_close_button_still_closes()
    {
        _scene.Show.Show(_scene.Add("held"));
        _scene.Frame();
        _scene.Show.StopSystem();

        _scene.Frame(released: true);
        Assert.Equal("held", _scene.Current);

        // The button goes straight to closing, while releases pass through the frame watch, so
        // only the watch is held back by the stop. Closing does not start the system again.
        _scene.Panel.PressClose();
        Assert.Null(_scene.Current);
        Assert.True(_scene.Show.IsStoped);
    }

    [Fact]
    public void Police_and_sound_come_with_a_police_line_and_closing_hides_the_police_too()
    {
        var line = _scene.Add("police");
        line.Police = ReactionPoliceType.SimplePolice;
        line.SoundOnOpen = SoundType.CreekyDoor;

        _scene.Show.Show(line);
        Assert.Equal("text+police", _scene.Layers);
        Assert.Equal([SoundType.CreekyDoor], _scene.Sounds.Played);

        _scene.Show.Close(false);
        Assert.Equal(string.Empty, _scene.Layers);
    }

    [Fact]
    public void A_hint_written_into_the_shared_panel_is_not_wiped_when_the_reaction_closes()
    {
        _scene.Show.Show(_scene.Add("line"));
        // Stands for another writer using the same panel while "line" is open. Closing must then
        // leave both the new text and the panel's active flag alone.
        _scene.Panel.SetText("hint text");

        _scene.Show.Close(false);

        Assert.Equal("hint text", _scene.Panel.Text);
        Assert.True(_scene.Panel.Active);
    }
}
