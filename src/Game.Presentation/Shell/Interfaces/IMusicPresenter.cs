using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The ambient music, following the music setting.</summary>
public interface IMusicPresenter
{
    void Stop(SoundType type);

    void Play(SoundType type);
}
