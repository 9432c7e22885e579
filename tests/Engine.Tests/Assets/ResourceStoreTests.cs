/*
 * Checks how a ResourceStore finds, caches, shares and releases assets, using small files written
 * to a temporary folder. Each test writes its content, opens a store with NewStore and compares
 * what the loads return. Asynchronous loads finish on the HeadlessHost's context, so those tests
 * run frames by hand and decide exactly when a load may complete. ThreadRecordingLoader replaces
 * the texture loader in one test to show which thread does which half of the work.
 */
using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Tests.Storage;

namespace Pellorium.Engine.Tests.Assets;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly TempDirectory _content = new();
    private readonly MemoryLogger _logger = new();
    private readonly HeadlessHost _host;

    public ResourceStoreTests()
    {
        _host = new HeadlessHost(_logger);
    }

    /// <summary>
    /// The stores are locals with using, so they are gone by now and never outlive the host context
    /// or the folder they were given.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// The first two paths have a .txt rival, which must lose to .json and .yaml. The third has no
    /// extension on disk and is found under its bare name.
    /// </summary>
    [Theory]
    [InlineData("Json/Data", "from json")]
    [InlineData("Prefabs/Piece", "from yaml")]
    [InlineData("Notes/Readme", "bare file")]
    public void Text_resolves_the_extensions_in_order(string path, string expected)
    {
        _content.Write("Json/Data.json", "from json");
        _content.Write("Json/Data.txt", "from txt");
        _content.Write("Prefabs/Piece.yaml", "from yaml");
        _content.Write("Prefabs/Piece.txt", "from txt");
        _content.Write("Notes/Readme", "bare file");
        using var store = NewStore();

        var text = store.Load<TextAsset>(path);

        Assert.Equal(expected, text?.Text);
        // The asset keeps the path as it was requested, without the extension that was found.
        Assert.Equal(path, text?.Path);
    }

    [Fact]
    public void Missing_files_give_null_log_nothing_and_exists_answers()
    {
        _content.Write("Sprites/Office.png", PngBytes.Header(4, 2));
        using var store = NewStore();

        // The file exists, but only as .png, which a text load does not look for. Exists names no
        // type and so answers true for the same path below.
        Assert.Null(store.Load<TextAsset>("Sprites/Office"));
        Assert.Null(store.Load<ITexture>("Sprites/Nowhere"));
        Assert.Null(store.Load<BytesAsset>("Missing/Folder/File"));
        Assert.True(store.Exists("Sprites/Office"));
        Assert.False(store.Exists("Sprites/Nowhere"));
        Assert.Empty(_logger.Entries);
    }

    [Fact]
    public void Assets_are_cached_per_path_and_type()
    {
        _content.Write("Data/Table.json", "{}");
        using var store = NewStore();

        // One file loaded as two types makes two cache entries. The repeated text load returns the
        // first instance, so the count stays at 2 after three loads.
        var text = store.Load<TextAsset>("Data/Table");
        var bytes = store.Load<BytesAsset>("Data/Table");

        Assert.Same(text, store.Load<TextAsset>("Data/Table"));
        Assert.Equal("{}"u8.ToArray(), bytes?.Bytes);
        Assert.Equal(2, store.CachedCount);
    }

    [Fact]
    public void Headless_textures_carry_the_png_size()
    {
        _content.Write("Sprites/Wide.png", PngBytes.Header(640, 360));
        using var store = NewStore();

        var texture = store.Load<ITexture>("Sprites/Wide");

        // Header writes no pixel data, so the size can only have come from the PNG header.
        Assert.Equal((640, 360), (texture?.Width, texture?.Height));
    }

    [Fact]
    public void Ending_a_scope_disposes_what_only_it_held()
    {
        _content.Write("Sprites/SceneOnly.png", PngBytes.Header(1, 1));
        _content.Write("Sprites/Shared.png", PngBytes.Header(1, 1));
        _content.Write("Sprites/Global.png", PngBytes.Header(1, 1));
        using var store = NewStore();
        // Three owners are set up: the store itself holds Global, otherScene holds Shared, and the
        // inner scope alone holds SceneOnly. The casts work because a store without a graphics
        // factory makes HeadlessTexture objects.
        var global = (HeadlessTexture)store.Load<ITexture>("Sprites/Global")!;
        var otherScene = store.BeginScope();
        var shared = (HeadlessTexture)otherScene.Load<ITexture>("Sprites/Shared")!;

        HeadlessTexture sceneOnly;
        using (var scene = store.BeginScope())
        {
            sceneOnly = (HeadlessTexture)scene.Load<ITexture>("Sprites/SceneOnly")!;
            // Loading an asset that is already cached returns the same instance and makes this
            // scope one more holder of it.
            Assert.Same(shared, scene.Load<ITexture>("Sprites/Shared"));
            Assert.Same(global, scene.Load<ITexture>("Sprites/Global"));
        }

        Assert.True(sceneOnly.IsDisposed);
        Assert.False(shared.IsDisposed);
        Assert.False(global.IsDisposed);
        // A disposed texture must also leave the cache, or this load would hand out a dead object.
        // A new instance proves that it did.
        Assert.NotSame(sceneOnly, store.Load<ITexture>("Sprites/SceneOnly"));

        // The last scope holding Shared ends here, so it is disposed now, while Global is still
        // held by the store.
        otherScene.Dispose();
        Assert.True(shared.IsDisposed);
        Assert.False(global.IsDisposed);
    }

    [Fact]
    public void LoadAll_returns_the_asset_at_the_path_and_the_tree_under_it_sorted_by_path()
    {
        // Each picture has its own width, so widths can stand for files in the assertions. b is
        // written before a to show that the order comes from sorting and not from creation.
        _content.Write("Sprites/Suspects/b.png", PngBytes.Header(2, 2));
        _content.Write("Sprites/Suspects/a.png", PngBytes.Header(1, 1));
        _content.Write("Sprites/Suspects/inner/c.png", PngBytes.Header(3, 3));
        _content.Write("Sprites/Suspects/notes.txt", "skip me");
        _content.Write("Sprites/Other/d.png", PngBytes.Header(4, 4));
        _content.Write("Sprites/Single.png", PngBytes.Header(5, 5));
        using var store = NewStore();

        var all = store.LoadAll<ITexture>("Sprites/Suspects");

        // a, b and inner/c in path order; notes.txt lies in the same tree but is no texture.
        Assert.Equal([1, 2, 3], all.Select(texture => texture.Width));
        Assert.Equal([5], store.LoadAll<ITexture>("Sprites/Single").Select(texture => texture.Width));
        Assert.Empty(store.LoadAll<ITexture>("Sprites/Missing"));
        // Five pictures were written above: three under Suspects, one under Other, and Single.
        Assert.Equal(5, store.LoadAll<ITexture>("").Count);
    }

    [Fact]
    public void LoadAsync_completes_on_the_loop_with_the_asset_or_null()
    {
        _content.Write("Json/Data.json", "async");
        using var store = NewStore(decodeOnWorkers: false);
        // missing starts as a real object, so finding null later proves that the load returned and
        // assigned it.
        TextAsset? loaded = null, missing = new("x", "x");
        long loadedFrame = -1;
        SynchronizationContext? context = null;
        // Run is posted instead of called, so that it starts on the loop with the host's context
        // current and its awaits resume there.
        _host.Context.Post(_ => Run().Forget(_logger), null);

        _host.RunFrames(3);

        // Compares exception texts first, so a failure inside Run shows its stack trace before the
        // less telling assertions fail.
        Assert.Empty(_logger.Entries.Select(e => e.Exception?.ToString()));
        Assert.Equal("async", loaded?.Text);
        Assert.Null(missing);
        Assert.Equal(2, loadedFrame);
        Assert.Same(_host.Context, context);
        // An asynchronous load fills the same cache that the blocking load reads.
        Assert.Same(loaded, store.Load<TextAsset>("Json/Data"));
        Assert.Empty(_logger.Entries);
        return;

        async Task Run()
        {
            // The loads are awaited one after the other, so the second is not requested until the
            // first has resumed on the loop. The frame count is read after both.
            missing = await store.LoadAsync<TextAsset>("Json/Absent");
            loaded = await store.LoadAsync<TextAsset>("Json/Data");
            loadedFrame = _host.Clock.FrameCount;
            context = SynchronizationContext.Current;
        }
    }

    [Fact]
    public void LoadAsync_decoded_on_a_worker_creates_the_asset_on_the_loop_thread()
    {
        _content.Write("Sprites/Async.png", PngBytes.Header(8, 4));
        var loader = new ThreadRecordingLoader();
        using var store = NewStore();
        store.Register(loader);
        var task = store.LoadAsync<ITexture>("Sprites/Async");

        // The worker posts the create step to the loop; nothing completes until a frame drains it.
        Assert.True(SpinWait.SpinUntil(() => _host.Context.PendingCount > 0, TimeSpan.FromSeconds(10)));
        // Decoding is done, but the asset is made by the posted step, which has not run yet.
        Assert.False(task.IsCompleted);
        // Runs the posted step on the test's own thread, which is why the create thread must equal
        // the current one below.
        _host.Step();

        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(Environment.CurrentManagedThreadId, loader.CreateThread);
        Assert.NotEqual(Environment.CurrentManagedThreadId, loader.DecodeThread);
    }

    [Fact]
    public void Async_loads_into_a_scope_that_ended_are_cancelled_and_not_cached()
    {
        _content.Write("Sprites/Late.png", PngBytes.Header(1, 1));
        using var store = NewStore(decodeOnWorkers: false);
        var scope = store.BeginScope();
        var task = scope.LoadAsync<ITexture>("Sprites/Late");
        // No frame has run since the load was requested and no worker is used, so the scope is
        // certain to end before the load can complete.
        scope.Dispose();

        _host.RunFrames(2);

        Assert.True(task.IsCanceled);
        Assert.Equal(0, store.CachedCount);
    }

    [Fact]
    public void Invalid_paths_are_refused_by_every_entry_point()
    {
        using var store = NewStore();

        Assert.Throws<ArgumentException>(() => store.Load<TextAsset>("../x"));
        // The task is discarded, so the assertion passes only if LoadAsync throws during the call
        // itself. An exception stored in the task would go unnoticed.
        Assert.Throws<ArgumentException>(() => { _ = store.LoadAsync<TextAsset>("/x"); });
        Assert.Throws<ArgumentException>(() => store.LoadAll<TextAsset>("a/../.."));
        Assert.Throws<ArgumentException>(() => store.Exists("a\\b"));
    }

    /// <summary>
    /// Decodes on workers unless told otherwise. Tests that depend on exact frames pass false,
    /// which keeps thread pool timing out of the result.
    /// </summary>
    private ResourceStore NewStore(bool decodeOnWorkers = true) =>
        new(_content.Path, _host.Context, graphics: null, decodeOnWorkers);

    /// <summary>
    /// Records the thread of each half of a load. The halves are separate so that Decode can run on
    /// a worker while Create stays on the loop thread.
    /// </summary>
    private sealed class ThreadRecordingLoader : AssetLoader<ITexture, int>
    {
        public ThreadRecordingLoader()
            : base(AssetExtensions.Texture)
        {
        }

        public int DecodeThread { get; private set; }

        public int CreateThread { get; private set; }

        protected override int Decode(AssetSource source)
        {
            DecodeThread = Environment.CurrentManagedThreadId;
            // The file's bytes are not read; this 1 is handed to Create, which uses it as both
            // width and height.
            return 1;
        }

        protected override ITexture Create(AssetSource source, int decoded)
        {
            CreateThread = Environment.CurrentManagedThreadId;
            return new HeadlessTexture(source.Path, decoded, decoded);
        }
    }
}
