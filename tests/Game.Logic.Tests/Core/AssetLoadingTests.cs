using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Assets;

namespace MZ.Corvane.Logic.Tests.Core;

public sealed class AssetLoadingTests
{
    private readonly FakeResources _store = new();
    private readonly RecordingLogger _logger = new();

    private sealed class Picture;

    [Fact]
    public void A_missing_icon_is_logged_once_and_not_asked_for_again()
    {
        var icons = new ClueSpriteCacheRepository<Picture>(new ResourcePathService(), _store, _logger);
        var clue = new ClueEntity { Id = "clue.none" };

        Assert.Null(icons.Get(clue, 1));
        Assert.Null(icons.Get(clue, 1));

        Assert.Single(_logger.Errors);
        Assert.Equal(["Sprites/Data/Clues/clue.none"], _store.Requests);
    }

    [Fact]
    public void Icons_are_loaded_once_per_key()
    {
        var picture = new Picture();
        _store.Add("Sprites/Data/Clues/item.coin.two", picture);
        var icons = new ClueSpriteCacheRepository<Picture>(new ResourcePathService(), _store, _logger);
        var clue = new ClueEntity { Id = "item.coin", AlternativeItemAmountIcons = { "item.coin.two" } };

        Assert.Same(picture, icons.Get(clue, 2));
        Assert.Same(picture, icons.Get(clue, 2));
        Assert.Single(_store.Requests);
    }

    [Theory]
    [InlineData(1, "item.coin")]
    [InlineData(2, "a")]
    [InlineData(3, "b")]
    [InlineData(4, "item.coin")]
    [InlineData(0, "item.coin")]
    public void The_icon_key_follows_the_held_amount(int amount, string key)
    {
        var clue = new ClueEntity { Id = "item.coin", AlternativeItemAmountIcons = { "a", "b" } };

        Assert.Equal(key, ClueSpriteCacheRepository<Picture>.GetIconKey(clue, amount));
    }
}
