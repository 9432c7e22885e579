using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Logic.Shell.Interfaces;

/// <summary>The one player of sound effects.</summary>
public interface ISoundPresenter
{
    /// <summary>Plays the first source of the type, unless sound is off, the type is <c>None</c> or
    /// <c>UseItem</c>, the scene has no such source, or the source's needed clues are not all held in the current
    /// story.</summary>
    void Play(SoundType type);

    /// <summary>Stops the first source of the type, whatever the settings.</summary>
    void Stop(SoundType type);
}
