/*
 * Checks how EngineResourceLoadService reports found, missing and refused assets over a fake
 * store. A synchronous load that fails throws, while an asynchronous one logs the same text and
 * completes without a value. xUnit makes a new instance of the class for each test case, so
 * assets, pending loads and logged errors in the two fields do not reach the next case.
 */
using MZ.Corvane.Composition.Core;
using R3;

namespace MZ.Corvane.Composition.Tests;

public sealed class ResourceLoadServiceTests
{
    private readonly FakeResourceStore _store = new();
    private readonly RecordingLogger _logger = new();

    private sealed class Picture;

    [Fact]
    public void A_missing_asset_loaded_at_once_fails_with_path_and_type()
    {
        var loader = new EngineResourceLoadService(_store, _logger);

        var error = Assert.Throws<ArgumentException>(() => loader.Load<Picture>("Prefabs/Riddles/Safe/Safe"));

        Assert.Equal($"Wrong path 'Prefabs/Riddles/Safe/Safe' for '{typeof(Picture).FullName}'", error.Message);
    }

    [Fact]
    public void An_asynchronous_load_delivers_once_and_completes_also_for_late_subscribers()
    {
        var picture = new Picture();
        _store.Add("ScreenEffects/Rain", picture);
        var loader = new EngineResourceLoadService(_store, _logger);

        // The load starts before anyone subscribes, and the results are checked without waiting,
        // so the stream has to hand its value and completion to a late subscriber during Subscribe
        // itself.
        var stream = loader.LoadAsync<Picture>("ScreenEffects/Rain");
        var values = new List<Picture>();
        var completed = false;
        stream.Subscribe(values.Add, _ => completed = true);

        Assert.Equal([picture], values);
        Assert.True(completed);
    }

    /// <summary>
    /// The first path is well formed but was never added to the store; the others point out of the
    /// content folder, by a parent step and by a rooted path. The three have to end alike.
    /// </summary>
    public static TheoryData<string> MissingOrRefusedPaths => new() { "ScreenEffects/Fog", "../outside", "/etc/passwd" };

    [Theory]
    [MemberData(nameof(MissingOrRefusedPaths))]
    public async Task An_asynchronous_load_that_finds_nothing_logs_and_completes_without_a_value(string path)
    {
        // Keeps the store's answer open until the subscription is in place, so this case covers a
        // load that ends after subscribing.
        var pending = new TaskCompletionSource<object?>();
        _store.PendingAsync = pending;
        var loader = new EngineResourceLoadService(_store, _logger);
        var values = new List<Picture>();
        var completion = new TaskCompletionSource();

        loader.LoadAsync<Picture>(path).Subscribe(values.Add, _ => completion.SetResult());
        pending.SetResult(null);
        // The time limit turns a stream that never completes into a failure instead of a test run
        // that hangs.
        await completion.Task.WaitAsync(TimeSpan.FromSeconds(5));

        Assert.Empty(values);
        Assert.Equal([$"Wrong path '{path}' for '{typeof(Picture).FullName}'"], _logger.Errors);
    }

    [Fact]
    public void A_content_id_that_leaves_the_content_folder_is_refused_by_the_store()
    {
        var loader = new EngineResourceLoadService(_store, _logger);

        // The riddle prefab path of a riddle whose prefab id is "..".
        Assert.Throws<ArgumentException>(() => loader.Load<Picture>("Prefabs/Riddles/../.."));
    }
}
