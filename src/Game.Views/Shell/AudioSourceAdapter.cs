using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

internal sealed class AudioSourceAdapter : Component, IAudioSourceAdapter
{
    private AudioSource? _audioSource;

    public SoundType SoundType { get; set; }

    public List<string> NeededClues { get; set; } = [];

    IReadOnlyList<string> IAudioSourceAdapter.NeededClues => NeededClues;

    public bool IsPlaying => Source?.IsPlaying ?? false;

    private AudioSource? Source => _audioSource ??= GetComponent<AudioSource>();

    public void Play()
    {
        if (Source is not { } source)
        {
            return;
        }

        // Music and looping sources keep sounding when asked again (a restart would be heard as a jump); an effect
        // asked again while it sounds starts again, so a repeated find or click is heard each time.
        if (source.IsPlaying && (source.Loop || SoundType == SoundType.Ambient))
        {
            return;
        }

        source.Play();
    }

    public void Stop() => Source?.Stop();

    protected override void Awake()
    {
        if (SoundType == SoundType.None)
        {
            throw new ArgumentException("_soundType");
        }
    }
}
