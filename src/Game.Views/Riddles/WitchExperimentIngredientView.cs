using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A reagent on the bench: its picture and name show when the player holds it, with a mark while it is
/// selected.</summary>
internal sealed class WitchExperimentIngredientView : Component, IWitchExperimentIngredientView
{
    public string ClueId { get; set; } = string.Empty;

    /// <summary>Shown when the ingredient is available; the empty slot shows otherwise.</summary>
    public GameObject? ActiveObject { get; set; }

    public GameObject? SelectedObject { get; set; }

    public Button? Button { get; set; }

    public Text? NameText { get; set; }

    public void SetActive(bool status) => ActiveObject?.SetActive(status);

    public void SetSelected(bool status) => SelectedObject?.SetActive(status);

    public void SetOnClick(Action<IWitchExperimentIngredientView> onClick) => Button?.OnClick.AddListener(() => onClick(this));

    public void SetName(string clueName)
    {
        if (NameText != null)
        {
            NameText.Value = clueName;
        }
    }
}
