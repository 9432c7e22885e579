using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The one player of sound effects; logic reaches its <see cref="ISoundPlayer.Play"/> through
/// <see cref="ISoundPlayer"/>.</summary>
public interface ISoundPresenter : ISoundPlayer
{
    /// <summary>Stops the first source of the type, whatever the settings.</summary>
    void Stop(SoundType type);
}
