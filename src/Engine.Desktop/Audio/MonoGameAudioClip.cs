/*
 * Pairs a sound's path with its decoded effect and owns that effect: disposing the clip disposes
 * it, after which the backend can't start it again.
 */
using Microsoft.Xna.Framework.Audio;
using Pellorium.Engine.Audio;

namespace Pellorium.Engine.Desktop.Audio;

/// <summary>A sound held fully decoded in an OpenAL buffer.</summary>
public sealed class MonoGameAudioClip : IAudioClip
{
    public MonoGameAudioClip(string path, SoundEffect effect)
    {
        Path = path;
        Effect = effect;
    }

    public string Path { get; }

    public SoundEffect Effect { get; }

    public float Duration => (float)Effect.Duration.TotalSeconds;

    public void Dispose() => Effect.Dispose();
}
