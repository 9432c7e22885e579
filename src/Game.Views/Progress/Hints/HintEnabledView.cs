using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Progress.Hints;

/// <summary>Part of the scene shown only while hints are enabled in the settings.</summary>
internal sealed class HintEnabledView : Component, IHintEnabledView
{
    public void SetActive(bool status) => GameObject.SetActive(status);
}
