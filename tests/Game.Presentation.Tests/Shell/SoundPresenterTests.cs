/*
 * Checks when effects and music play or stop, by counting Play and Stop calls on fake audio
 * sources. The presenters and the fake settings share one PlayerData, so a test can set a value
 * beforehand or change it through the settings while a presenter is listening. The fake clue and
 * story services place the player in story.here with only clue.a found there.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Presentation.Shell;
using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Shell;

public sealed class SoundPresenterTests
{
    private readonly PlayerData _playerData = new();
    private readonly FakeSettings _settings;
    private readonly FakeClues _clues = new();

    public SoundPresenterTests()
    {
        // Assigned here because a field initializer cannot refer to another instance field.
        _settings = new FakeSettings(_playerData);
    }

    /// <summary>
    /// Columns are the sound setting, the requested type, the clues the source needs and whether it
    /// plays. UseItem and None stay silent even with a matching source. All needed clues must be
    /// found: clue.a alone passes, while clue.a with clue.b does not. The last row names a clue
    /// found only in another story, so it fails when looked up in the current one.
    /// </summary>
    public static TheoryData<bool, SoundType, string[], bool> Cases => new()
    {
        { true, SoundType.ClueFound, [], true },
        { false, SoundType.ClueFound, [], false },
        { true, SoundType.UseItem, [], false },
        { true, SoundType.None, [], false },
        { true, SoundType.RewardOpened, [], false },
        { true, SoundType.ClueFound, ["clue.a"], true },
        { true, SoundType.ClueFound, ["clue.a", "clue.b"], false },
        { true, SoundType.ClueFound, ["clue.other_story"], false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Play_is_gated_by_the_setting_the_type_the_source_and_the_needed_clues(bool sound, SoundType type, string[] needed, bool plays)
    {
        _playerData.Sound = sound;
        // For RewardOpened the source gets a different type, which makes that row the case of a
        // request without a matching source. In the other rows the types agree.
        var source = new FakeSource(type == SoundType.RewardOpened ? SoundType.ClueFound : type, needed);
        using var presenter = Create(source);

        presenter.Play(type);

        Assert.Equal(plays ? 1 : 0, source.Plays);
    }

    [Fact]
    public void Turning_sound_off_stops_the_playing_effects_but_not_the_music_and_stop_ignores_the_setting()
    {
        // Set by hand because Play and Stop on the fake only count and leave IsPlaying as it is.
        var click = new FakeSource(SoundType.ButtonClick, []) { IsPlaying = true };
        var music = new FakeSource(SoundType.Ambient, []) { IsPlaying = true };
        using var presenter = Create(click, music);

        _settings.SetSound(false);
        presenter.Stop(SoundType.Ambient);

        Assert.Equal(1, click.Stops);
        // The one stop comes from the explicit call. Had turning sound off reached the music too,
        // the count would be two; had Stop obeyed the setting, it would be zero.
        Assert.Equal(1, music.Stops);
    }

    [Fact]
    public void The_music_follows_its_setting_and_not_the_sound_setting()
    {
        var music = new FakeSource(SoundType.Ambient, []);
        using var presenter = new MusicPresenter(_playerData, _settings, [music]);
        // The music starts when the presenter is built, without a call from the test.
        Assert.Equal(1, music.Plays);

        _settings.SetSound(false);
        _settings.SetMusic(false);
        _settings.SetMusic(true);

        // Only the music setting counts: off gives the single stop, and on again gives the second
        // play. A reaction to the sound setting would raise the stops to two.
        Assert.Equal(1, music.Stops);
        Assert.Equal(2, music.Plays);
    }

    private SoundPresenter Create(params IAudioSourceAdapter[] sources) =>
        new(_playerData, _clues, new FakeStories(), _settings, sources);

    private sealed class FakeSource(SoundType type, string[] needed) : IAudioSourceAdapter
    {
        public SoundType SoundType => type;

        public IReadOnlyList<string> NeededClues => needed;

        public bool IsPlaying { get; set; }

        public int Plays { get; private set; }

        public int Stops { get; private set; }

        public void Play() => Plays++;

        public void Stop() => Stops++;
    }

    private sealed class FakeClues : IStoryClueCountService
    {
        public int GetFoundClues(string storyId) => 0;

        /// <summary>
        /// A clue counts as found only together with its own story, so passing the wrong story id
        /// gives false.
        /// </summary>
        public bool IsFound(string clueId, string storyId) =>
            (clueId, storyId) is ("clue.a", "story.here") or ("clue.other_story", "story.elsewhere");

        public int GetTotalClues(string storyId) => 0;
    }

    private sealed class FakeStories : IStoryService
    {
        private readonly StoryEntity _story = new() { Id = "story.here" };

        public IStoryEntity GetCurrentStory() => _story;

        public IStoryEntity GetMainStory() => _story;

        public IStoryEntity GetAppMainStory() => _story;
    }
}
