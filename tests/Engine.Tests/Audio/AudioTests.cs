/*
 * Checks sound format detection and the playback rules of AudioSystem without any real audio
 * output or waiting. Fixture wires a scene, a clip library and a SilentAudioBackend whose clock is
 * the Now property, so tests move time by assigning it. A source added to the scene is connected
 * by Update, and until then a Play request is held back. CountingBackend sits in front of the
 * silent one to show how many voices were really started.
 */
using Pellorium.Engine.Assets;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Tests.Audio;

public sealed class AudioTests
{
    /// <summary>
    /// The WAV holds 0.5 × 8000 samples of 2 bytes, 8000 bytes at 16,000 a second, so 0.5 s. The
    /// Ogg has 88,200 samples at 44,100 Hz, so 2 s. Unknown bytes give a null extension and a
    /// length of 0.
    /// </summary>
    [Theory]
    [InlineData("wav", ".wav", 0.5f)]
    [InlineData("ogg", ".ogg", 2f)]
    [InlineData("text", null, 0f)]
    public void Formats_are_told_by_their_bytes_and_lengths_read_from_headers(string kind, string? extension, float seconds)
    {
        var bytes = kind switch
        {
            "wav" => SoundFiles.Wav(0.5f),
            "ogg" => SoundFiles.Ogg(88200, 44100),
            _ => "hello, not a sound"u8.ToArray(),
        };

        Assert.Equal(extension, AudioFormat.DetectExtension(bytes));
        Assert.Equal(seconds, AudioFormat.ReadDuration(bytes, extension ?? ""), 3);
    }

    [Fact]
    public void A_one_shot_plays_for_its_length_a_loop_until_stopped()
    {
        var f = new Fixture();
        var shot = f.AddSource("Sounds/Click");
        var music = f.AddSource("Sounds/Click", loop: true);
        f.Update();

        shot.Play();
        music.Play();
        // The clip lasts 0.5 s, so 0.4 and 0.6 fall on either side of its end. No Update comes in
        // between: IsPlaying follows the clock by itself.
        f.Now = 0.4;
        Assert.True(shot.IsPlaying);
        f.Now = 0.6;
        Assert.False(shot.IsPlaying);
        Assert.True(music.IsPlaying);

        music.Stop();
        Assert.False(music.IsPlaying);
    }

    [Fact]
    public void Pausing_the_listener_holds_voices_in_place()
    {
        var f = new Fixture();
        var shot = f.AddSource("Sounds/Click");
        f.Update();
        shot.Play();

        // Pausing at 0.3 leaves 0.2 s of the 0.5 s clip. The time up to 5 does not count, so after
        // resuming at 5 the sound ends at 5.2, between the two checks at 5.1 and 5.3.
        f.Now = 0.3;
        f.Audio.Paused = true;
        f.Now = 5;
        Assert.True(shot.IsPlaying);
        f.Audio.Paused = false;
        f.Now = 5.1;
        Assert.True(shot.IsPlaying);
        f.Now = 5.3;
        Assert.False(shot.IsPlaying);
    }

    [Fact]
    public void Play_before_the_source_is_connected_and_play_on_awake_start_at_the_next_update()
    {
        var f = new Fixture();
        var early = f.AddSource("Sounds/Click", loop: true);
        var awake = f.AddSource("Sounds/Click", loop: true, playOnAwake: true);

        early.Play();
        // The source already reports that it is playing, although no voice exists until Update
        // connects it.
        Assert.True(early.IsPlaying);
        f.Update();

        // One voice for the held-back Play and one for PlayOnAwake, both started by the single
        // Update.
        Assert.Equal(2, f.Backend.Plays);
        Assert.True(awake.IsPlaying);
        // Both sources loop, so only deactivating the object can explain that this one stops.
        awake.GameObject.SetActive(false);
        Assert.False(awake.IsPlaying);
    }

    [Fact]
    public void A_missing_clip_is_logged_once_and_plays_nothing()
    {
        var f = new Fixture();
        var a = f.AddSource("Sounds/Nope");
        var b = f.AddSource("Sounds/Nope");
        f.Update();

        // Three requests from two sources share one missing path, so the single log entry shows
        // that the report is made per path and not per source or call.
        a.Play();
        a.Play();
        b.Play();

        Assert.False(a.IsPlaying);
        Assert.Equal(0, f.Backend.Plays);
        Assert.Single(f.Log.Entries, l => l.Message.Contains("Sounds/Nope"));
    }

    [Fact]
    public void Mute_and_volume_drive_the_master_volume()
    {
        var f = new Fixture();
        f.Audio.Volume = 0.6f;
        f.Audio.Mute = true;
        Assert.Equal(0f, f.Backend.MasterVolume);
        // Muting sends 0 to the backend but keeps the chosen volume, so unmuting brings back 0.6
        // without setting it again.
        f.Audio.Mute = false;
        Assert.Equal(0.6f, f.Backend.MasterVolume);
        // Volumes above 1 are limited to 1 before they reach the backend.
        f.Audio.Volume = 3f;
        Assert.Equal(1f, f.Backend.MasterVolume);
    }

    private sealed class Fixture
    {
        public Fixture()
        {
            var store = new FakeResourceStore();
            store.Assets["Sounds/Click"] = new BytesAsset("Sounds/Click", SoundFiles.Wav(0.5f));
            // The lambda reads Now each time the backend asks for the time, so a later assignment
            // moves playback on. Backend must be set before the two lines below, which pass it on.
            Backend = new CountingBackend(new SilentAudioBackend(() => Now));
            Audio = new AudioSystem(Backend, new AudioClipLibrary(store, Backend, Log));
            Scene = new Scene("Test", Log);
        }

        public double Now { get; set; }

        public MemoryLogger Log { get; } = new();

        public CountingBackend Backend { get; }

        public AudioSystem Audio { get; }

        public Scene Scene { get; }

        /// <summary>
        /// Sets the source up fully before its object joins the scene, so the next Update sees the
        /// final clip, loop and awake settings.
        /// </summary>
        public AudioSource AddSource(string clip, bool loop = false, bool playOnAwake = false)
        {
            var go = new GameObject("Sound");
            var source = go.AddComponent<AudioSource>();
            source.Clip = clip;
            source.Loop = loop;
            source.PlayOnAwake = playOnAwake;
            Scene.AddRoot(go);
            return source;
        }

        public void Update() => Audio.Update(Scene);
    }

    /// <summary>
    /// Forwards everything to the inner backend and counts the Play calls, so a test can tell a
    /// voice that started from a source that merely says it is playing.
    /// </summary>
    private sealed class CountingBackend(IAudioBackend inner) : IAudioBackend
    {
        public int Plays { get; private set; }

        public float MasterVolume
        {
            get => inner.MasterVolume;
            set => inner.MasterVolume = value;
        }

        public bool Paused
        {
            get => inner.Paused;
            set => inner.Paused = value;
        }

        public IAudioClip CreateClip(string path, byte[] data, string extension) => inner.CreateClip(path, data, extension);

        public IAudioVoice Play(IAudioClip clip, float volume, bool loop)
        {
            Plays++;
            return inner.Play(clip, volume, loop);
        }
    }
}
