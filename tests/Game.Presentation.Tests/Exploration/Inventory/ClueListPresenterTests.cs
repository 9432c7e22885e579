/*
 * Runs ClueListPresenter with the real player data, clue repository, removal stream and selection,
 * and with a fake list in place of the scene. A find takes two calls, first ClueDataManager.Add
 * and then the find stream, while a removal needs just ClueDataManager.Remove, which reaches the
 * presenter through the shared removal stream. The tests then compare cells, badges and selection
 * with what the player still holds.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.GameData;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Core.Managers;
using MZ.Corvane.Logic.Core.Streams;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Exploration.Inventory;
using MZ.Corvane.Presentation.Exploration.Inventory;
using MZ.Corvane.Presentation.Tests.Riddles;
using R3;

namespace MZ.Corvane.Presentation.Tests.Exploration.Inventory;

public sealed class ClueListPresenterTests
{
    private readonly GameData _gameData = new();
    private readonly PlayerData _player = new();
    private readonly RecordingLogger _logger = new();
    private readonly FindClueStream _found = new();
    private readonly RemoveClueObservable _removals = new();
    private readonly SelectedItemContainer _selected = new();
    private readonly FakeClueList _list = new();
    /// <summary>
    /// Shares the player, the removal stream and the logger with the presenter, so a change made
    /// here is what the cells are measured against.
    /// </summary>
    private readonly ClueDataManager _data;
    private readonly StoryEntity _story;

    public ClueListPresenterTests()
    {
        var stories = new FixedStoryService();
        _story = (StoryEntity)stories.Main;
        _gameData.Stories.Add(_story);
        // The two reagents share a group and so one cell, keyed GROUP_reagents. An empty group
        // leaves the clue a cell under its own id.
        foreach (var (id, group) in new[] { ("item.red", "reagents"), ("item.blue", "reagents"), ("item.key", ""), ("clue.note", "") })
        {
            // IsItem follows from the id, so clue.note alone is not an item. No sequence holds
            // more than two of one clue, which stays below the MaxAmount of 3.
            _gameData.Clues.Add(new ClueEntity { Id = id, Group = group, IsItem = id.StartsWith("item", StringComparison.Ordinal), MaxAmount = 3, Story = _story });
        }

        var repository = new ClueRepository(new Data(_gameData));
        _data = new ClueDataManager(_player, _player, repository, stories, _removals, _logger);
        var clueService = new ClueService(_player, repository, stories, _logger);
        var amounts = new AmountClueListElementPresenter<string>(new Sprites(), clueService);
        var presenter = new ClueListPresenter([_list], new PlayerCluesRepository(_player, repository, _found, _removals), clueService, repository, stories,
            _found, _selected, new OpenedScreenContainer(), new ChangeStoryStream(), new ParticleContainer(),
            [new SelectClueListElementPresenter(new SelectItemSystem(_selected)), amounts], [amounts], _logger);
        // Nothing keeps the system in a variable, as it is built for what its constructor sets up.
        // Without it removals would reach neither the selection nor the presenter.
        _ = new RemoveClueHandleSystem(_removals, [new SelectedItemRemoveClueHandler(_selected), presenter], new Errors());
    }

    // Steps: "+id" finds one, "-id" removes one, "*id" selects. Then the cells by key with their badges.
    public static TheoryData<string, string> Sequences => new()
    {
        { "+item.key", "item.key=x1" },
        { "+item.key +item.key", "item.key=x2" },
        { "+item.red", "GROUP_reagents=x1" },
        { "+item.red +item.blue", "GROUP_reagents=x2" },
        { "+item.red +item.blue -item.red", "GROUP_reagents=x1" },
        { "+item.red +item.red +item.blue -item.red", "GROUP_reagents=x2" },
        { "+item.red +item.blue -item.red -item.blue", "" },
        { "+item.red -item.red +item.blue", "GROUP_reagents=x1" },
        { "+item.key -item.key -item.key", "" },
        { "+clue.note +clue.note -clue.note", "" },
        { "+item.key *item.key -item.key", "" },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void Cells_follow_finds_and_removals_with_one_cell_per_group(string steps, string cells)
    {
        foreach (var step in steps.Split(' '))
        {
            var clue = _gameData.Clues.First(candidate => candidate.Id == step[1..]);
            switch (step[0])
            {
                // The clue must be in the player data before the stream announces it, because the
                // badge shows the amount held.
                case '+': _data.Add(clue); _found.OnNext(clue); break;
                case '-': _data.Remove(clue); break;
                // Clicks the cell as a player would. The cell must exist by then, or the cast
                // result is null and the step throws.
                default: ((FakeClueList.Cell)_list.Get(clue)!).Click!(); break;
            }
        }

        Assert.Equal(cells, string.Join(" ", _list.Cells.Select(cell => cell.Key + "=" + cell.Value.Badge)));
        Assert.DoesNotContain(_player.Clues, holder => holder.Amount <= 0);
        Assert.Empty(_logger.Errors);
        // Yields the selected clue only if the player no longer holds it, so a selection left
        // behind by a removal fails the test and is named in the message.
        Assert.Null(_selected.Item.CurrentValue is { } selected && !_player.Clues.Any(h => h.ClueId == selected.Id) ? selected : null);
    }

    [Fact]
    public void A_group_cell_selects_a_held_clue_of_the_group_after_the_one_that_made_it_is_used_up()
    {
        var red = _gameData.Clues.First(clue => clue.Id == "item.red");
        var blue = _gameData.Clues.First(clue => clue.Id == "item.blue");
        _data.Add(red);
        _found.OnNext(red);
        _data.Add(blue);
        _found.OnNext(blue);
        // Red made the cell and is now used up, while blue still keeps the group alive. Looking
        // the cell up by blue works because both clues give the same key.
        _data.Remove(red);

        ((FakeClueList.Cell)_list.Get(blue)!).Click!();

        Assert.Equal("item.blue", _selected.Item.CurrentValue?.Id);
        // Two finds went into this one cell, yet it flew in just once.
        Assert.Equal(1, _list.Cells.Values.Single().FlyIns);
    }

    [Fact]
    public void Using_up_an_item_whose_cell_the_list_never_made_is_logged_and_the_removal_goes_on()
    {
        var key = _gameData.Clues.First(clue => clue.Id == "item.key");
        // The find stream is left out on purpose, so the player holds the key but the list has no
        // cell for it.
        _data.Add(key);

        _data.Remove(key);

        Assert.Contains(_logger.Errors, error => error.Contains("item.key", StringComparison.Ordinal));
        Assert.DoesNotContain(_player.Clues, holder => holder.ClueId == "item.key");
        Assert.Empty(_list.Cells);
    }

    private sealed class Data(IGameData gameData) : IGameDataRepository
    {
        public IGameData GetGameData() => gameData;
    }

    private sealed class Sprites : IClueSpriteCacheRepository<string>
    {
        /// <summary>
        /// Joins id and amount, as in item.red@2, so that sprites for different amounts differ.
        /// </summary>
        public string? Get(IClueEntity clue, int heldAmount) => clue.Id + "@" + heldAmount;
    }

    private sealed class Errors : Logic.Core.Save.IExceptionHandler
    {
        /// <summary>
        /// Throws the exception again instead of absorbing it, so a failing removal handler is not
        /// passed over in silence.
        /// </summary>
        public void Handle(Exception exception) => throw exception;
    }
}
