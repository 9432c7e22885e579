using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Assets;
using R3;

namespace MZ.Corvane.Logic.Tests.Core;

public sealed class AssetLoadingTests
{
    private readonly FakeResourceProvider _store = new();
    private readonly RecordingLogger _logger = new();

    private sealed class Picture;

    [Fact]
    public void A_missing_asset_loaded_at_once_fails_with_path_and_type()
    {
        var loader = new ResourceLoadService(_store, _logger);

        var error = Assert.Throws<ArgumentException>(() => loader.Load<Picture>("Prefabs/Riddles/Safe/Safe"));

        Assert.Equal($"Wrong path 'Prefabs/Riddles/Safe/Safe' for '{typeof(Picture).FullName}'", error.Message);
    }

    [Fact]
    public void An_asynchronous_load_delivers_once_and_completes_also_for_late_subscribers()
    {
        var picture = new Picture();
        _store.Add("ScreenEffects/Rain", picture);
        var loader = new ResourceLoadService(_store, _logger);

        var stream = loader.LoadAsync<Picture>("ScreenEffects/Rain");
        var values = new List<Picture>();
        var completed = false;
        stream.Subscribe(values.Add, _ => completed = true);

        Assert.Equal([picture], values);
        Assert.True(completed);
    }

    public static TheoryData<string> MissingOrRefusedPaths => new() { "ScreenEffects/Fog", "../outside", "/etc/passwd" };

    [Theory]
    [MemberData(nameof(MissingOrRefusedPaths))]
    public async Task An_asynchronous_load_that_finds_nothing_logs_and_completes_without_a_value(string path)
    {
        var pending = new TaskCompletionSource<object?>();
        _store.PendingAsync = pending;
        var loader = new ResourceLoadService(_store, _logger);
        var values = new List<Picture>();
        var completion = new TaskCompletionSource();

        loader.LoadAsync<Picture>(path).Subscribe(values.Add, _ => completion.SetResult());
        pending.SetResult(null);
        await completion.Task.WaitAsync(TimeSpan.FromSeconds(5));

        Assert.Empty(values);
        Assert.Equal([$"Wrong path '{path}' for '{typeof(Picture).FullName}'"], _logger.Errors);
    }

    [Fact]
    public void A_content_id_that_leaves_the_content_folder_is_refused_by_the_store()
    {
        var loader = new ResourceLoadService(_store, _logger);
        var riddle = new RiddleEntity { Prefab = ".." };

        Assert.Throws<ArgumentException>(() => loader.Load<Picture>(new ResourcePathService().GetRiddlePrefabPath(riddle)));
    }

    [Fact]
    public void A_missing_icon_is_logged_once_and_not_asked_for_again()
    {
        var icons = new ClueSpriteCacheRepository<Picture>(new ResourcePathService(), new ResourceLoadService(_store, _logger), _logger);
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
        var icons = new ClueSpriteCacheRepository<Picture>(new ResourcePathService(), new ResourceLoadService(_store, _logger), _logger);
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
