namespace Pellorium.Engine.Audio;

/// <summary>A decoded sound (WAV effect or streamed Ogg music) owned by the audio backend.</summary>
public interface IAudioClip : IDisposable
{
    string Path { get; }

    /// <summary>Length in seconds, 0 when unknown.</summary>
    float Duration { get; }
}
