/*
 * Plays one reaction line at a time through the AudioSource beside it, and Awake throws if there
 * is none.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration;

/// <summary>Speaks reaction lines through the audio source on its own object.</summary>
internal sealed class ReactionVoiceView : Component, IReactionVoiceView
{
    private AudioSource? _source;

    /// <summary>
    /// Looked up on first use and then kept, so Play also works before Awake; a failed lookup is
    /// tried again next time.
    /// </summary>
    private AudioSource? Source => _source ??= GetComponent<AudioSource>();

    public void Play(string clipPath)
    {
        if (Source is not { } source)
        {
            return;
        }

        source.Stop();
        source.Clip = clipPath;
        source.Play();
    }

    public void Stop() => Source?.Stop();

    protected override void Awake()
    {
        if (Source == null)
        {
            throw new ArgumentNullException("_audioSource");
        }
    }
}
