/*
 * Publishes clues to StoryNotificationSystem and checks when the story notice appears. A session
 * start arms the system; an evidence clue then makes it ask the count service, and at four found
 * it shows the notice, sets the flag in PlayerData and requests a save. Counts returns whatever
 * Found holds, so a test sets the number directly. xUnit builds a new instance for each test, so
 * the streams, counters and flag start fresh.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Shell;
using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Corvane.Logic.Tests.Managers;
using R3;

namespace MZ.Corvane.Logic.Tests.Shell;

public sealed class StoryNotificationSystemTests : IDisposable
{
    private static readonly ClueEntity Evidence = new() { Id = "clue.a", IsClue = true };
    private static readonly ClueEntity Item = new() { Id = "item.b", IsClue = false };

    private readonly FindClueStream _findClueStream = new();
    private readonly SaveStream _saveStream = new();
    private readonly Counts _counts = new();
    private readonly Notices _notices = new();
    private readonly PlayerData _playerData = new();
    private int _saves;

    public StoryNotificationSystemTests() => _saveStream.Stream.Subscribe(_ => _saves++);

    public void Dispose()
    {
        _findClueStream.Dispose();
        _saveStream.Dispose();
    }

    [Fact]
    public void The_fourth_evidence_of_the_main_story_shows_the_notice_once_and_saves_the_flag()
    {
        using var system = Create("story.pellory.harwen");
        // The second session start must not subscribe again: each evidence clue would then be
        // counted twice, and Asked would hold more than two entries.
        system.HandleSessionStart(1);
        system.HandleSessionStart(2);

        _counts.Found = 3;
        _findClueStream.OnNext(Evidence);
        _counts.Found = 4;
        // Found is already 4, but a clue with IsClue false must not trigger the notice or even a
        // query.
        _findClueStream.OnNext(Item);
        Assert.Equal(0, _notices.Shown);

        _findClueStream.OnNext(Evidence);
        _findClueStream.OnNext(Evidence);

        Assert.Equal(1, _notices.Shown);
        Assert.Equal(1, _saves);
        Assert.True(_playerData.StoryNotificationPopupShowed);
        // One query came at 3 and one at 4; the last evidence adds none because the notice has
        // been shown.
        Assert.Equal(["story.pellory.harwen", "story.pellory.harwen"], _counts.Asked);
    }

    /// <summary>
    /// Either condition is enough to keep the system silent, although Found is 10 and so well past
    /// four.
    /// </summary>
    [Theory]
    [InlineData(StoryConstants.VardenStory, false)]
    [InlineData("story.pellory.harwen", true)]
    public void The_notice_is_never_armed_for_the_first_case_or_once_shown(string mainStory, bool alreadyShown)
    {
        _playerData.StoryNotificationPopupShowed = alreadyShown;
        using var system = Create(mainStory);
        system.HandleSessionStart(1);
        _counts.Found = 10;

        _findClueStream.OnNext(Evidence);

        Assert.Equal(0, _notices.Shown);
        Assert.Equal(0, _saves);
    }

    private StoryNotificationSystem Create(string mainStory) =>
        new(_notices, _findClueStream, _counts, _playerData, _saveStream, new FakeStoryService(new StoryEntity { Id = mainStory }));

    private sealed class Notices : IStoryNotificationPresenter
    {
        public int Shown { get; private set; }

        public void ShowNotification() => Shown++;
    }

    private sealed class Counts : IStoryClueCountService
    {
        public int Found { get; set; }

        public List<string> Asked { get; } = [];

        /// <summary>
        /// Records the query so that a test can prove the system did not ask, beyond seeing that
        /// nothing was shown.
        /// </summary>
        public int GetFoundClues(string storyId)
        {
            Asked.Add(storyId);
            return Found;
        }

        public bool IsFound(string clueId, string storyId) => false;

        public int GetTotalClues(string storyId) => 0;
    }
}
