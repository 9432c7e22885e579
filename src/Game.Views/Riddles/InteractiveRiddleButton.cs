using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A button of a riddle layout that switches objects on and off: each click activates <see cref="Activate"/>
/// and deactivates <see cref="Disable"/>.</summary>
internal sealed class InteractiveRiddleButton : Component
{
    public List<GameObject> Activate { get; set; } = [];

    public List<GameObject> Disable { get; set; } = [];

    public List<string> NeededClues { get; set; } = [];

    public void SetInteractable(bool interactable)
    {
        if (GetComponent<Button>() is { } button)
        {
            button.Interactable = interactable;
        }
    }

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(Switch);

    private void Switch()
    {
        foreach (var target in Activate)
        {
            target.SetActive(true);
        }

        foreach (var target in Disable)
        {
            target.SetActive(false);
        }
    }
}
