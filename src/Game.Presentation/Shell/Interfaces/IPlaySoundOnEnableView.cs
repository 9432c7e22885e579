using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A view that plays its sound whenever it becomes visible.</summary>
public interface IPlaySoundOnEnableView
{
    void SetOnEnable(Action<SoundType> onEnable);
}
