/*
 * Tests the find-the-differences riddle with the real CompareImageRiddleSystem and presenter on
 * top of fake buttons and labels. Show builds a fresh layout and presents it, Tap presses buttons
 * by difference index, and the assertions read the labels, the buttons and the differences stored
 * per story in the player data. Calling Show again stands for reopening: the views are new, so
 * what they display must come from the stored data.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Tests.Riddles;

public sealed class CompareImageTests : IDisposable
{
    private readonly RiddleWindow _w = new();
    private readonly RiddleEntity _riddle = new() { Id = "riddle.compareimage", Prefab = "Riddle_CompareImage" };
    private readonly CompareImagePresenter _presenter;
    /// <summary>
    /// Built as the marker for the completed state, so its Active flag tells whether the layout
    /// shows the riddle as solved.
    /// </summary>
    private readonly FakeMarker _solved = new(isCompleted: true);
    private FakeDiffButton[] _buttons = [];
    private FakeDiffLabels _labels = new();

    public CompareImageTests()
    {
        var system = new CompareImageRiddleSystem(_w.Player, _w.Complete, _w.Stories, _w.Saves);
        _presenter = new CompareImagePresenter(system, new Templates(), _w.Service);
    }

    public void Dispose() => _w.Dispose();

    [Fact]
    public void One_tap_marks_both_buttons_of_a_difference_counts_it_once_and_requests_a_save()
    {
        Show();
        // Taken after opening, so that the comparison below covers the saves caused by the tap
        // alone.
        var saves = _w.Saves.Count;

        _buttons[0].Tap();

        Assert.False(_buttons[0].Interactable || _buttons[1].Interactable);
        // The template uses both placeholders twice, so replacing just the first occurrence would
        // fail here.
        Assert.Equal("1 of 5, 1/5", _labels.Progress);
        Assert.Equal("Found 1 - 5 in all", _labels.Title);
        Assert.Equal(saves + 1, _w.Saves.Count);
        // Two buttons were disabled, but the stored list holds their shared index once.
        Assert.Equal([1], _w.Player.StoriesData[StoryConstants.VardenStory].CompareImageDiffs[_riddle.Id]);
    }

    [Fact]
    public void Reopening_shows_what_was_found_and_the_fifth_find_completes()
    {
        Show();
        Tap(1, 2, 3);

        Show();
        // Indices 1, 1, 2 and 3 are found and disabled, leaving 4, 5 and 5. Both buttons of
        // difference 1 are off although one of them was tapped.
        Assert.Equal([false, false, false, false, true, true, true], _buttons.Select(static b => b.Interactable));
        Assert.Equal("3 of 5, 3/5", _labels.Progress);
        Assert.False(_solved.Active);

        Tap(4);
        // Four of five must not complete the riddle; the next tap does.
        Assert.Empty(_w.Player.CompletedRiddles);
        Tap(5);
        Assert.Contains(_riddle.Id, _w.Player.CompletedRiddles);
        Assert.True(_solved.Active);
    }

    [Fact]
    public void A_save_holding_every_difference_completes_on_opening()
    {
        // The stored list is full while the riddle is not marked as completed, so opening has to
        // complete it without a tap.
        _w.Player.StoriesData[StoryConstants.VardenStory] = new() { CompareImageDiffs = { [_riddle.Id] = [1, 2, 3, 4, 5] } };

        Show();

        Assert.Contains(_riddle.Id, _w.Player.CompletedRiddles);
        Assert.All(_buttons, static b => Assert.False(b.Interactable));
    }

    [Fact]
    public void After_a_skip_the_rest_still_count_and_completing_again_changes_nothing()
    {
        Show();
        _w.Complete.Complete(_riddle);
        // Taken after the skip, so finding the fifth difference later must not add a second
        // completion event.
        var completions = _w.Analytics.Events.Count;

        Tap(1, 2, 3, 4, 5);

        Assert.Equal("5 of 5, 5/5", _labels.Progress);
        Assert.Equal(completions, _w.Analytics.Events.Count);
    }

    [Fact]
    public void Each_story_keeps_its_own_differences()
    {
        Show();
        Tap(2);
        // Switched before the second Show, so the new layout reads the other story's list, which
        // is still empty.
        _w.Stories.Current = new StoryEntity { Id = StoryConstants.HarwenStory };

        Show();

        Assert.All(_buttons, static b => Assert.True(b.Interactable));
        Tap(4);
        Assert.Equal([2], _w.Player.StoriesData[StoryConstants.VardenStory].CompareImageDiffs[_riddle.Id]);
        Assert.Equal([4], _w.Player.StoriesData[StoryConstants.HarwenStory].CompareImageDiffs[_riddle.Id]);
    }

    [Fact]
    public void A_layout_without_labels_buttons_or_five_differences_is_refused()
    {
        // The parameter name shows which check refused the layout: missing labels, missing buttons
        // or a wrong number of differences.
        Assert.Equal("container", Assert.Throws<ArgumentNullException>(() => _presenter.Present(_riddle, new FakeRiddleObject(new FakeDiffButton(1)))).ParamName);
        Assert.Equal("compareImageButtonViews", Assert.Throws<ArgumentNullException>(() => _presenter.Present(_riddle, new FakeRiddleObject(new FakeDiffLabels()))).ParamName);
        // Has labels and buttons, so the count of four is the one thing left to refuse.
        object[] four = [.. Enumerable.Range(1, 4).Select(static i => new FakeDiffButton(i)), new FakeDiffLabels()];
        Assert.Equal("compareImageButtonViews count", Assert.Throws<ArgumentException>(() => _presenter.Present(_riddle, new FakeRiddleObject(four))).ParamName);
    }

    private void Tap(params int[] indices)
    {
        foreach (var index in indices)
        {
            // Picks a button that can still be pressed and throws if there is none, so tapping a
            // difference that is already found fails the test instead of passing silently.
            _buttons.First(b => b.Index == index && b.Interactable).Tap();
        }
    }

    /// <summary>Five differences; the first two buttons share index 1, one on each picture.</summary>
    private void Show()
    {
        // Seven buttons carry five distinct indices, so a presenter that counted buttons would get
        // a total of 7 instead of 5.
        _buttons = [new(1), new(1), new(2), new(3), new(4), new(5), new(5)];
        _labels = new FakeDiffLabels();
        _presenter.Present(_riddle, new FakeRiddleObject([_labels, .. _buttons, _solved]));
    }

    private sealed class Templates : ILocalizationManager
    {
        public void ChangeLanguage(SystemLanguage language)
        {
        }

        public void SetDebugKeys(bool status)
        {
        }

        /// <summary>
        /// The title has its own template, and other keys get the progress one. For one find of
        /// five they become "Found 1 - 5 in all" and "1 of 5, 1/5".
        /// </summary>
        public string Get(string localizationKey) => localizationKey == CompareImagePresenter.TitleLocalizationKey
            ? "Found %count% - %total% in all"
            : "%count% of %total%, %count%/%total%";
    }
}
