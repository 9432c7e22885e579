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
        // A second request while the clip sounds would cut it off and start it again.
        if (Source is { IsPlaying: false } source)
        {
            source.Play();
        }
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
