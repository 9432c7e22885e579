using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The lit image of a display block.</summary>
internal sealed class ActivatedImageElecPassword : Component
{
    public void SetActive(bool status) => GameObject.SetActive(status);
}
