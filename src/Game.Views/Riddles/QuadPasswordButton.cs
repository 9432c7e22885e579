using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Views.Core;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A numbered pad: its button, and the lit and unlit pictures it swaps.</summary>
internal sealed class QuadPasswordButton : ButtonHolder, IQuadPasswordButton
{
    /// <summary>The digit this pad stands for.</summary>
    public int Current { get; set; }

    public GameObject? EnableObject { get; set; }

    public GameObject? DisableObject { get; set; }

    public void Activate()
    {
        DisableObject?.SetActive(false);
        EnableObject?.SetActive(true);
    }

    public void Reset()
    {
        EnableObject?.SetActive(false);
        DisableObject?.SetActive(true);
    }
}
