using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>One audio source of the scene with the sound it plays.</summary>
public interface IAudioSourceAdapter
{
    SoundType SoundType { get; }

    /// <summary>Clue ids the player must hold in the current story before this source plays.</summary>
    IReadOnlyList<string> NeededClues { get; }

    bool IsPlaying { get; }

    /// <summary>Starts the source; a source that is already playing goes on undisturbed.</summary>
    void Play();

    void Stop();
}
