/*
 * Tests the picture cache against a fake loader in which a picture is just its path string. The
 * loader counts loads and live pictures: Hold raises Live, and disposing the picture's Release
 * lowers it again, so an unreleased picture shows up as a number. The cache has to release what it
 * drops, on eviction as well as on disposal.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Assets;
using MZ.Corvane.Logic.Exploration;
using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Tests.Exploration;

public sealed class ScreenSpriteCacheTests
{
    private readonly Loader _loader = new();
    private readonly RecordingLogger _logger = new();
    private readonly ScreenSpriteCacheService<string> _cache;

    public ScreenSpriteCacheTests()
    {
        _cache = new ScreenSpriteCacheService<string>(_loader, new ScreenSpritePathRepository(), new ScreenAdditionalStateService(new PlayerData(), new ExplorationRig.FixedGameDataRepository(new GameData()), _logger), _logger);
    }

    [Fact]
    public void The_cache_keeps_the_most_recently_used_pictures_and_releases_the_rest()
    {
        // Ids run from Hall.000 to Hall.0049, all distinct, so the loop asks for 50 different
        // pictures.
        var screens = Enumerable.Range(0, 50).Select(i => Screen("Hall.00" + i)).ToList();

        foreach (var screen in screens)
        {
            Assert.Equal("Sprites/Screens/Hall/" + screen.Id, _cache.Get(screen));
            // Touching the first screen on each pass keeps it recently used; that is why it can
            // still be served without a load after 49 others came in.
            _cache.Get(screens[0]);
        }

        Assert.Equal(ScreenSpriteCacheService<string>.Capacity, _loader.Live);
        Assert.Equal(ScreenSpriteCacheService<string>.Capacity, _cache.Count);
        var loadsBefore = _loader.Loads;
        _cache.Get(screens[0]);
        _cache.Get(screens[^1]);
        Assert.Equal(loadsBefore, _loader.Loads);
    }

    [Fact]
    public void Disposing_the_cache_with_its_scene_releases_every_picture_and_one_that_arrives_later()
    {
        _cache.Get(Screen("Hall.0001"));
        var late = new TaskCompletionSource<ScreenPicture<string>?>();
        _loader.Pending = late;
        _cache.Load(Screen("Hall.0002"));

        _cache.Dispose();
        // Hold raises Live to 1 after the cache is disposed, so the count returns to 0 only if the
        // cache releases the late picture.
        late.SetResult(_loader.Hold("Sprites/Screens/Hall/Hall.0002"));

        Assert.Equal(0, _loader.Live);
    }

    [Fact]
    public void A_missing_picture_is_logged_not_cached_and_asked_for_again()
    {
        _loader.Missing = true;
        var screen = Screen("Hall.0001");

        Assert.Null(_cache.Get(screen));
        // A null result leaves nothing behind, so this second call loads and logs again.
        Assert.Null(_cache.Get(screen));

        Assert.Equal(2, _loader.Loads);
        Assert.Equal(2, _logger.Errors.Count);
    }

    private static ScreenEntity Screen(string id) => new() { Id = id, Location = "Hall" };

    private sealed class Loader : IScreenPictureLoader<string>
    {
        public int Loads { get; private set; }

        public int Live { get; private set; }

        public bool Missing { get; set; }

        public TaskCompletionSource<ScreenPicture<string>?>? Pending { get; set; }

        public ScreenPicture<string>? Load(string path)
        {
            Loads++;
            return Missing ? null : Hold(path);
        }

        /// <summary>
        /// Without Pending the load completes at once and is counted; with Pending the test decides
        /// when it ends, and Loads stays untouched.
        /// </summary>
        public Task<ScreenPicture<string>?> LoadAsync(string path) => Pending?.Task ?? Task.FromResult(Load(path));

        public ScreenPicture<string> Hold(string path)
        {
            Live++;
            return new ScreenPicture<string>(path, new Release(this));
        }

        private sealed class Release(Loader loader) : IDisposable
        {
            private bool _done;

            public void Dispose()
            {
                // A second Dispose must not lower Live again, or it could hide another picture
                // that was never released.
                if (!_done)
                {
                    _done = true;
                    loader.Live--;
                }
            }
        }
    }
}
