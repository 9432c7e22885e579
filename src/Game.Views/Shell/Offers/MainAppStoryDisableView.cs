using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell.Offers;

/// <summary>Leaves out a piece meant for builds whose main story is another one: the first story is this app's main
/// story, so a piece flagged for it hides as it wakes.</summary>
internal sealed class MainAppStoryDisableView : Component
{
    public bool VardenDisabled { get; set; }

    public bool HarwenDisabled { get; set; }

    protected override void Awake()
    {
        base.Awake();
        if (VardenDisabled)
        {
            GameObject.SetActive(false);
        }
    }
}
