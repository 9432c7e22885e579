using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The tap area over one difference on one picture, and the mark shown once it is found (kept outside the
/// tap area's object, which hides then).</summary>
internal sealed class CompareImageButtonView : Component, ICompareImageButtonView
{
    public Button? FindButton { get; set; }

    public GameObject? FoundObject { get; set; }

    public int Index { get; set; }

    public bool HasButton => FindButton != null;

    public void AddClickListener(Action onClick) => FindButton?.OnClick.AddListener(onClick);

    public void SetInteractable(bool status)
    {
        FoundObject?.SetActive(!status);
        FindButton?.GameObject.SetActive(status);
    }
}
