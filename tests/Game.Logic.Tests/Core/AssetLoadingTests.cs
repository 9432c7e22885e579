using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Assets;
using R3;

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

    [Fact]
    public void Picture_holders_carry_the_stored_picture_and_a_missing_one_fails_by_path_or_completes_empty()
    {
        var picture = new Picture();
        _store.Add("Sprites/Screens/Office/Office.0001", picture);
        var holders = new ViewDataResourceLoadService<Picture>(_store);

        Assert.Same(picture, holders.Load("Sprites/Screens/Office/Office.0001").Icon);
        var error = Assert.Throws<ArgumentException>(() => holders.Load("Sprites/Screens/Office/Office.0009"));
        Assert.Contains("Wrong path 'Sprites/Screens/Office/Office.0009'", error.Message, StringComparison.Ordinal);

        var delivered = new List<object>();
        var completed = 0;
        holders.LoadAsync("Sprites/Screens/Office/Office.0001").Subscribe(holder => delivered.Add(holder.Icon), _ => completed++);
        holders.LoadAsync("Sprites/Screens/Office/Office.0009").Subscribe(holder => delivered.Add(holder.Icon), _ => completed++);
        Assert.Equal([picture], delivered);
        Assert.Equal(2, completed);
    }

    [Fact]
    public async Task The_addressable_cache_stays_empty_and_its_loaders_answer_from_the_store_nothing_included()
    {
        var picture = new Picture();
        _store.Add("Prefabs/Piece", picture);
        var loader = new AddressableLoadService(_store);

        Assert.Null(loader.GetFromCache("Prefabs/Piece"));
        Assert.Same(picture, await loader.Load<Picture>("Prefabs/Piece"));
        Assert.Null(await loader.Load<Picture>(""));
        Assert.Null(await loader.Load<Picture>("Prefabs/None"));
        var results = new List<Picture?>();
        loader.LoadAsync<Picture>("Prefabs/None").Subscribe(results.Add);
        loader.LoadDataAssetAsync<Picture>("Prefabs/Piece").Subscribe(results.Add);
        Assert.Equal([null, picture], results);
        Assert.Null(loader.GetFromCache("Prefabs/Piece"));
    }
}
