/*
 * Checks the suspect tab and the motives counter against a shared fake world.
 * HarwenSuspectLayerPresenter fills rows from the player's opened suspects, then rewrites them
 * when a suspect opens, a clue is found or the language changes. MotivesPresenter builds its
 * two-line total from the story's clues and the suspects with motives. The tests change the
 * world's sets first and then raise the event, because the presenters read the state again when
 * the event arrives.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Presentation.Progress;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Tests.Riddles;

namespace MZ.Corvane.Presentation.Tests.Progress;

public sealed class HarwenSuspectTabTests
{
    private readonly SuspectWorld _world = new();
    private readonly PlayerData _player = new();
    private readonly FindClueStream _found = new();
    private readonly RecordingLogger _logger = new();

    /// <summary>
    /// These five suspects are known before any presenter is built. suspect.ghost is left out, so
    /// the tab meets an opened id it cannot find.
    /// </summary>
    public HarwenSuspectTabTests() => _world.Add("suspect.a", "suspect.b", "suspect.c", "suspect.d", "suspect.x");

    [Fact]
    public void Rows_keep_their_preset_suspects_and_empty_rows_take_the_others_in_opening_order_while_rows_last()
    {
        // This suspect is opened but belongs to another story, so it takes no row and, unlike the
        // ghost, causes no warning.
        _world.OtherStory.Add("suspect.first.story");
        _world.Opened.UnionWith(["suspect.a", "suspect.b", "suspect.c", "suspect.d"]);
        _world.Unlocked.Add("suspect.a");
        // The order of this list decides who gets the empty rows. Rows one and two are preset to a
        // and x; b takes the third, a is skipped because it already has a row, c takes the fourth,
        // and d is left over.
        _player.OpenedSuspects.AddRange(["suspect.ghost", "suspect.first.story", "suspect.b", "suspect.a", "suspect.c", "suspect.d"]);
        FakeSuspectRow[] rows = [new("suspect.a"), new("suspect.x"), new(), new()];

        using var tab = Tab(rows);
        tab.PostGameLoad();

        Assert.Equal(["suspect.a", "suspect.x", "suspect.b", "suspect.c"], rows.Select(row => row.SuspectId));
        // Row x is shown but cannot be pressed, as x was never opened.
        Assert.Equal([true, false, true, true], rows.Select(row => row.Interactable));
        Assert.All(rows, row => Assert.True(row.Active));
        // Being opened is not enough to show a name: a alone is unlocked, so b and c still read as
        // strangers.
        Assert.Equal(["en suspect.a.name", "en stranger", "en stranger", "en stranger"], rows.Select(row => row.Name));
        Assert.Equal(2, _logger.Warnings.Count);
        Assert.Contains("'suspect.ghost'", _logger.Warnings[0], StringComparison.Ordinal);
        Assert.Contains("1 opened suspects find no free row", _logger.Warnings[1], StringComparison.Ordinal);
    }

    [Fact]
    public void A_preset_suspect_reads_unknown_until_opened_and_an_empty_row_reads_the_defaults_dimmed()
    {
        FakeSuspectRow[] rows = [new("suspect.x"), new()];
        using var tab = Tab(rows);

        // A preset row is visible before its suspect is opened, with the stranger name but the
        // suspect's own info text.
        Assert.Equal((true, false, "en stranger", "en suspect.x.inform"), (rows[0].Active, rows[0].Interactable, rows[0].Name, rows[0].Info));
        Assert.Equal(("en suspect.evidence.small.0", false), (rows[0].Evidence, rows[0].EvidenceExists));
        Assert.Equal((false, null, "en suspect.default.name", "en suspect.default.inform", ""),
            (rows[1].Active, rows[1].SuspectId, rows[1].Name, rows[1].Info, rows[1].Evidence));

        // The player's list and the world's opened set both have to hold the suspect before the
        // handler runs, as the handler is told of a change already made.
        _player.OpenedSuspects.Add("suspect.x");
        _world.Opened.Add("suspect.x");
        tab.HandleOpenSuspect(_world.Get("suspect.x"));
        // The suspect lights up its preset row and gets a badge there; the empty row stays empty,
        // so nobody is listed twice.
        Assert.Equal((true, true, null), (rows[0].Interactable, rows[0].Badge, rows[1].SuspectId));

        // Pressed while its details are locked: the badge goes, no card opens.
        rows[0].Press();
        Assert.False(rows[0].Badge);
        Assert.DoesNotContain("details suspect.x", _world.Calls);
        _world.Unlocked.Add("suspect.x");
        rows[0].Press();
        Assert.Contains("details suspect.x", _world.Calls);
    }

    [Fact]
    public void The_motives_line_follows_finds_and_a_language_change_rewrites_the_texts_of_the_same_rows()
    {
        FakeSuspectRow[] rows = [new("suspect.x")];
        using var tab = Tab(rows);

        // The motive is recorded before the find is published. The find is the signal to count
        // again, which moves the evidence key from small.0 to small.1.
        _world.WithMotives.Add("suspect.x");
        _found.OnNext(new ClueEntity { Id = "clue.motive" });
        Assert.Equal(("en suspect.evidence.small.1", true), (rows[0].Evidence, rows[0].EvidenceExists));

        _world.Language = "ru";
        // The row keeps its suspect and its count of 1; just the language of the texts changes.
        tab.ChangeLanguageHandle();
        Assert.Equal(("suspect.x", "ru stranger", "ru suspect.x.inform", "ru suspect.evidence.small.1"),
            (rows[0].SuspectId, rows[0].Name, rows[0].Info, rows[0].Evidence));
    }

    [Fact]
    public void The_counter_counts_the_main_storys_evidence_and_motives_after_finds_loads_and_language_changes()
    {
        var two = new StoryEntity { Id = StoryConstants.HarwenStory };
        var data = new GameData();
        // Two clues count towards the total, e1 and e2. clue.item is not marked as evidence, and
        // e3 belongs to another story, so holding e3 adds nothing.
        data.Clues.AddRange([
            new ClueEntity { Id = "clue.e1", IsClue = true, Story = two }, new ClueEntity { Id = "clue.e2", IsClue = true, Story = two },
            new ClueEntity { Id = "clue.item", Story = two }, new ClueEntity { Id = "clue.e3", IsClue = true, Story = new StoryEntity { Id = "story.other" } },
        ]);
        var clues = new DeviceClues();
        clues.Held.UnionWith(["clue.e1", "clue.e3"]);
        var view = new Counter();
        var texts = new Templates();
        using var counter = new MotivesPresenter([view], _found, _world, texts, clues, new Data(data),
            new FixedStoryService { Main = two, Current = two }, _logger);
        // The text is there before any event, so the presenter writes it when built. Of e1 and e2
        // one is held, giving 1/2, and the 5 matches the suspects registered in the constructor.
        Assert.Equal("Evidence 1/2\r\nMotives 0/5", view.Text);

        clues.Held.Add("clue.e2");
        _world.WithMotives.Add("suspect.x");
        _found.OnNext(data.Clues[1]);
        Assert.Equal("Evidence 2/2\r\nMotives 1/5", view.Text);

        texts.Russian = true;
        counter.ChangeLanguageHandle();
        Assert.Equal("Улики 2/2\r\nМотивы 1/5", view.Text);
        Assert.Empty(_logger.Errors);
    }

    /// <summary>
    /// The same world fills many of the presenter's dependencies, so a change to one of its sets is
    /// seen through all of them. The row array is passed as it is, which lets a test keep its own
    /// reference and read the rows afterwards.
    /// </summary>
    private HarwenSuspectLayerPresenter Tab(ISuspectListElement[] rows) =>
        new(rows, [], _world, _world, _world, _found, [], _world, _player, _world, _world, _world, _world, _world, _logger);

    private sealed class Counter : IMotivesView
    {
        public string Text { get; private set; } = "";

        public void SetMotives(string text) => Text = text;
    }

    private sealed class Data(IGameData gameData) : IGameDataRepository
    {
        public IGameData GetGameData() => gameData;
    }

    private sealed class Templates : MZ.Localization.ILocalizationManager
    {
        public void ChangeLanguage(MZ.Localization.SystemLanguage language)
        {
        }

        public void SetDebugKeys(bool status)
        {
        }

        public bool Russian { get; set; }

        /// <summary>
        /// Any key other than the clues template gets the motives text, and the last arm is its
        /// Russian form. The placeholders stand for found and total.
        /// </summary>
        public string Get(string localizationKey) => (localizationKey == MotivesPresenter.CluesTemplateKey, Russian) switch
        {
            (true, false) => "Evidence {0}/{1}",
            (false, false) => "Motives {0}/{1}",
            (true, true) => "Улики {0}/{1}",
            _ => "Мотивы {0}/{1}",
        };
    }
}
