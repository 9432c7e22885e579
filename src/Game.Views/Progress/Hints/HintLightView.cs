using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Progress.Hints;

/// <summary>The glow on a hint button.</summary>
internal sealed class HintLightView : Component, IHintLightView
{
    public void SetActive(bool status) => GameObject.SetActive(status);
}
