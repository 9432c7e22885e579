using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>One block of a lit-block display: it switches <see cref="ActivatedObject"/>, or the first lit image among
/// its children.</summary>
internal sealed class ResultBlockImageElecPasswordView : Component
{
    public string CurrentChar { get; set; } = string.Empty;

    public GameObject? ActivatedObject { get; set; }

    public bool CanLight => Target != null;

    private GameObject? Target
    {
        get
        {
            ActivatedObject ??= GameObject.GetComponentInChildren<ActivatedImageElecPassword>(includeInactive: true)?.GameObject;
            return ActivatedObject;
        }
    }

    public void SetActive(bool status) => Target?.SetActive(status);
}
