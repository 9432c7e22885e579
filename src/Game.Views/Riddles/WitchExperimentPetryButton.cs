using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Views.Core;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The button that pours the selected reagent into the dish.</summary>
internal sealed class WitchExperimentPetryButton : ButtonHolder, IWitchExperimentPetryButton
{
    public void SetOnClick(Action onClick) => AddClickListener(onClick);
}
