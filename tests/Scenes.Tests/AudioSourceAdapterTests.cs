/*
 * Checks when AudioSourceAdapter starts a sound again by counting the voices requested from the
 * audio backend. The adapter and its AudioSource share one GameObject in a bare scene, and an
 * AudioSystem plays through CountingBackend, which counts and forwards to a silent backend.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Views.Shell;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests;

public sealed class AudioSourceAdapterTests : IDisposable
{
    private readonly SceneRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Three calls give three starts only for a click without loop. ClueFound is held to one by its
    /// loop flag, and Ambient to one by its type even though it does not loop.
    /// </summary>
    [Theory]
    [InlineData(SoundType.ButtonClick, false, 3)]
    [InlineData(SoundType.ClueFound, true, 1)]
    [InlineData(SoundType.Ambient, false, 1)]
    public void An_effect_asked_again_while_it_sounds_starts_again_while_music_and_loops_keep_playing(SoundType type, bool loop, int plays)
    {
        // The clock stands still, so every clip is still sounding when it is asked for again.
        var backend = new CountingBackend(new SilentAudioBackend(() => 0));
        var audio = new AudioSystem(backend, new AudioClipLibrary(_run.Runtime.Store, backend, _run.Logger));
        var scene = new Scene("Sounds", _run.Logger);
        var sound = new GameObject("Sound");
        var source = sound.AddComponent<AudioSource>();
        source.Clip = "Sounds/ButtonClick";
        source.Loop = loop;
        var adapter = sound.AddComponent<AudioSourceAdapter>();
        adapter.SoundType = type;
        scene.AddRoot(sound);
        // Runs once the root is in the scene and before the first Play, so the audio system has
        // already seen the source.
        audio.Update(scene);

        for (var i = 0; i < 3; i++)
        {
            adapter.Play();
        }

        Assert.True(adapter.IsPlaying);
        Assert.Equal(plays, backend.Plays);
    }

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
            // Counts requests to start a voice, so a Play the adapter passes over leaves the
            // number unchanged.
            Plays++;
            return inner.Play(clip, volume, loop);
        }
    }
}
