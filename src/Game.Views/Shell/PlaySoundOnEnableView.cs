/*
 * Reports its sound type to a callback each time it is enabled; the playing is left to that
 * callback.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

internal sealed class PlaySoundOnEnableView : Component, IPlaySoundOnEnableView
{
    private Action<SoundType>? _onEnable;

    public SoundType SoundType { get; set; }

    /// <summary>
    /// Replaces any earlier callback; enabling before one is set does nothing and is not replayed.
    /// </summary>
    public void SetOnEnable(Action<SoundType> onEnable) => _onEnable = onEnable;

    protected override void OnEnable() => _onEnable?.Invoke(SoundType);
}
