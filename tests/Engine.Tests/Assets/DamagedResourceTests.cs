/*
 * Runs broken bytes, special files and an oversized text through a ResourceStore set over a
 * temporary content folder, then checks both the returned asset and the log. xUnit builds a new
 * instance of the class for each test case, so the folder, log, host and font counter start fresh.
 * A test writes its files, opens a store with NewStore and loads from it; the store is disposed at
 * the end of the test, before Dispose releases the host and the folder it relies on. The byte
 * helpers at the end turn a sound file into a damaged one.
 */
using System.Diagnostics;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Hosting;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Tests.Storage;

namespace Pellorium.Engine.Tests.Assets;

/// <summary>A damaged picture, font or sound is logged with its file and then treated exactly as a missing one; a
/// damaged text is an error that names its file.</summary>
public sealed class DamagedResourceTests : IDisposable
{
    /// <summary>
    /// Read once and shared by the font cases, so it must not be changed in place: a range such as
    /// [..4000] copies an array, and Patch and DamageGlyphIndex work on clones.
    /// </summary>
    private static readonly byte[] GoodFont = File.ReadAllBytes(Path.Combine(RepositoryContent(), "Fonts", "DejaVuSans.ttf"));

    private readonly TempDirectory _content = new();
    private readonly MemoryLogger _logger = new();
    private readonly HeadlessHost _host;
    private readonly CountingGraphics _graphics = new();

    public DamagedResourceTests()
    {
        _host = new HeadlessHost(_logger);
    }

    /// <summary>
    /// Header gives 33 bytes. Cutting them to 20 keeps the signature, the chunk start and the width
    /// at 16 to 19, but loses the height at 20 to 23. The last case has modest sides, yet 8192 ×
    /// 8192 is 67,108,864 pixels.
    /// </summary>
    public static TheoryData<string, byte[]> Pictures => new()
    {
        { "empty", [] },
        { "text", "just some text"u8.ToArray() },
        { "truncated", PngBytes.Header(64, 64)[..20] },
        { "flipped signature", Flip(PngBytes.Header(64, 64), 1) },
        { "zero size", PngBytes.Header(0, 10) },
        { "huge size", PngBytes.Header(100_000, 100_000) },
        { "over the pixel limit", PngBytes.Header(8192, 8192) },
    };

    /// <summary>
    /// A TrueType file holds its table count at byte 4 and its table records from byte 12, 16 bytes
    /// each, with the table's offset 8 bytes into the record. Patching 12 + 8 therefore moves the
    /// first table to 0x7F000000, far beyond the end of the file, and patching byte 4 sets the
    /// count to zero.
    /// </summary>
    public static TheoryData<string, byte[]> Fonts => new()
    {
        { "empty", [] },
        { "truncated", GoodFont[..4000] },
        { "random bytes", Random(5000) },
        { "a picture", PngBytes.Header(4, 4) },
        { "table outside the file", Patch(GoodFont, 12 + 8, [0x7F, 0, 0, 0]) },
        { "no tables", Patch(GoodFont, 4, [0, 0]) },
        { "glyph index past the outlines", DamageGlyphIndex(GoodFont) },
    };

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public async Task A_damaged_picture_is_logged_with_its_file_and_loads_as_missing(string kind, byte[] bytes)
    {
        var file = _content.Write("Sprites/Bad.png", bytes);
        _content.Write("Sprites/Good.png", PngBytes.Header(8, 8));
        using var store = NewStore();

        // The same path is loaded both ways, because the blocking and the asynchronous load must
        // agree on null.
        Assert.Null(store.Load<ITexture>("Sprites/Bad"));
        var later = store.LoadAsync<ITexture>("Sprites/Bad");
        // The load finishes through the host's context, so the host has to be run before the task
        // can be awaited. Awaiting it first would wait for a loop that nobody turns.
        Assert.True(_host.RunUntil(() => later.IsCompleted, 5));
        Assert.True(later.IsCompletedSuccessfully);
        Assert.Null(await later);
        // A good picture loaded afterwards shows that the failure did not spoil the store.
        Assert.NotNull(store.Load<ITexture>("Sprites/Good"));
        // The kind is passed as the assertion message, so a failing run says which damage went
        // unreported.
        Assert.True(_logger.Entries.Any(entry => entry.Level == LogLevel.Error && entry.Message.Contains(file)), kind);
    }

    [Theory]
    [MemberData(nameof(Fonts))]
    public void A_damaged_font_never_reaches_the_rasteriser(string kind, byte[] bytes)
    {
        var file = _content.Write("Fonts/Bad.ttf", bytes);
        _content.Write("Fonts/Good.ttf", GoodFont);
        using var store = NewStore();

        Assert.Null(store.Load<IFont>("Fonts/Bad"));
        // Zero CreateFont calls show that the bytes were rejected before the graphics factory saw
        // them. The good font then raises the count to 1, which proves the counter is really
        // connected.
        Assert.Equal(0, _graphics.Fonts);
        Assert.NotNull(store.Load<IFont>("Fonts/Good"));
        Assert.Equal(1, _graphics.Fonts);
        Assert.True(_logger.Entries.Any(entry => entry.Message.Contains(file)), kind);
    }

    /// <summary>
    /// The cases are no bytes, the RIFF tag with nothing behind it, and the ASCII text "not a
    /// sound".
    /// </summary>
    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { (byte)'R', (byte)'I', (byte)'F', (byte)'F' })]
    [InlineData(new byte[] { (byte)'n', (byte)'o', (byte)'t', (byte)' ', (byte)'a', (byte)' ', (byte)'s', (byte)'o', (byte)'u', (byte)'n', (byte)'d' })]
    public void A_damaged_sound_is_logged_with_its_file_and_plays_nothing(byte[] bytes)
    {
        _content.Write("Sounds/Bad.wav", bytes);
        using var store = NewStore();
        using var clips = new Pellorium.Engine.Audio.AudioClipLibrary(store, new Pellorium.Engine.Audio.SilentAudioBackend(() => 0), _logger);

        Assert.Null(clips.Get("Sounds/Bad"));
        Assert.Contains(_logger.Entries, entry => entry.Level == LogLevel.Error && entry.Message.Contains("Sounds/Bad"));
    }

    /// <summary>
    /// The counterpart of the damaged cases: Problem returns null for a font it accepts, so a check
    /// made too strict fails here on a real font.
    /// </summary>
    [Fact]
    public void Every_shipped_font_passes_the_check()
    {
        foreach (var font in Directory.GetFiles(Path.Combine(RepositoryContent(), "Fonts"), "*.ttf"))
        {
            Assert.Null(FontFileCheck.Problem(File.ReadAllBytes(font)));
        }
    }

    /// <summary>
    /// Reading a pipe that has no writer blocks, and /dev/zero never ends, so a store that tried to
    /// read either one would hang this test instead of failing it.
    /// </summary>
    [Fact]
    public void A_pipe_or_a_device_in_place_of_a_file_is_refused_without_reading_it()
    {
        Directory.CreateDirectory(_content.Combine("Sounds"));
        // Needs a Unix-like system with the mkfifo command. Waiting for it to exit ensures the
        // pipe exists before the store looks for it.
        using (var mkfifo = Process.Start("mkfifo", _content.Combine("Sounds", "Pipe.wav")))
        {
            mkfifo.WaitForExit();
        }

        Directory.CreateDirectory(_content.Combine("Json"));
        File.CreateSymbolicLink(_content.Combine("Json", "Endless.json"), "/dev/zero");
        using var store = NewStore();

        // The two asset types report the same refusal differently: bytes come back as null with a
        // log entry, while text throws.
        Assert.Null(store.Load<BytesAsset>("Sounds/Pipe"));
        var error = Assert.Throws<InvalidDataException>(() => store.Load<TextAsset>("Json/Endless"));
        Assert.Contains("Endless.json", error.Message);
        Assert.Contains("not a regular file", error.Message);
        Assert.Contains(_logger.Entries, entry => entry.Message.Contains("Pipe.wav") && entry.Message.Contains("not a regular file"));
    }

    [Fact]
    public void A_layout_over_its_size_limit_is_an_error_naming_the_file()
    {
        // One character over the limit, and '#' takes a single byte in UTF-8, so the file is too
        // large by the smallest possible amount.
        _content.Write("Prefabs/Big.yaml", new string('#', (int)ContentLimits.YamlBytes + 1));
        using var store = NewStore();

        var error = Assert.Throws<InvalidDataException>(() => store.Load<TextAsset>("Prefabs/Big"));

        Assert.Contains("Big.yaml", error.Message);
        Assert.Contains("limit", error.Message);
    }

    private ResourceStore NewStore() => new(_content.Path, _host.Context, _graphics, decodeOnWorkers: false, logger: _logger);

    /// <summary>
    /// Climbs from the test output folder until a parent holds content/Fonts. Past the root of the
    /// drive the parent is null, which ends the loop and leads to the exception.
    /// </summary>
    private static string RepositoryContent()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !Directory.Exists(Path.Combine(directory.FullName, "content", "Fonts")))
        {
            directory = directory.Parent;
        }

        return Path.Combine(directory?.FullName ?? throw new DirectoryNotFoundException("no content folder above the tests"), "content");
    }

    /// <summary>
    /// Inverts all eight bits of one byte; at index 1 of a PNG signature 0x50 becomes 0xAF.
    /// </summary>
    private static byte[] Flip(byte[] bytes, int at) => Patch(bytes, at, [(byte)~bytes[at]]);

    /// <summary>
    /// Overwrites bytes in a clone and keeps the length. The patch must fit between the index and
    /// the end, or CopyTo throws.
    /// </summary>
    private static byte[] Patch(byte[] bytes, int at, byte[] patch)
    {
        var copy = (byte[])bytes.Clone();
        patch.CopyTo(copy, at);
        return copy;
    }

    private static byte[] Random(int length)
    {
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        var random = new Pellorium.Engine.Platform.SeededRandom(7);
        return Enumerable.Range(0, length).Select(_ => (byte)random.Next(256)).ToArray();
    }

    /// <summary>The font with the last entry of its glyph index pointing far past the outline table.</summary>
    private static byte[] DamageGlyphIndex(byte[] font)
    {
        var copy = (byte[])font.Clone();
        var tables = System.Buffers.Binary.BinaryPrimitives.ReadUInt16BigEndian(copy.AsSpan(4));
        for (var i = 0; i < tables; i++)
        {
            // Records follow the 12-byte file header, so table 0 is at 12, table 1 at 28 and table
            // 2 at 44.
            var record = 12 + (16 * i);
            if (System.Text.Encoding.ASCII.GetString(copy, record, 4) == "loca")
            {
                var offset = (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(copy.AsSpan(record + 8));
                var length = (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(copy.AsSpan(record + 12));
                // The last entry marks where the final glyph's outline ends. In the two-byte form
                // it becomes 0xFFFF, and as that form stores half the offset, it points to byte
                // 131,070.
                copy.AsSpan(offset + length - 2, 2).Fill(0xFF);
            }
        }

        return copy;
    }

    /// <summary>
    /// Stands in for the real graphics factory and counts the fonts that get as far as being
    /// created. Its textures keep their size and ignore the pixels.
    /// </summary>
    private sealed class CountingGraphics : IGraphicsFactory
    {
        public int Fonts { get; private set; }

        public ITexture CreateTexture(int width, int height, ReadOnlySpan<byte> rgba) => new HeadlessTexture("t", width, height);

        public IFont CreateFont(string path, byte[] ttf)
        {
            Fonts++;
            return new Ui.FakeFont(path);
        }
    }
}
