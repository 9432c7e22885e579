using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration;

/// <summary>A police decoration shown with the reactions of its type.</summary>
internal sealed class ReactionPoliceView : Component, IReactionPoliceView
{
    public ReactionPoliceType Type { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);
}
