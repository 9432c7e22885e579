using MZ.Corvane.Presentation.Core.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Core;

/// <summary>A testing overlay that stays hidden while it is switched off, even when its parent is shown again.</summary>
internal sealed class HideTestingView : Component, IHideTestingView
{
    public bool Disabled { get; set; }

    public void SwitchState()
    {
        Disabled = !Disabled;
        GameObject.SetActive(!Disabled);
    }

    protected override void OnEnable()
    {
        if (Disabled)
        {
            GameObject.SetActive(false);
        }
    }
}
