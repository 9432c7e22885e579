using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The row of rollers, in the order their indices make the code.</summary>
internal sealed class RollButtonsContainerView : Component, IRollButtonsContainerView
{
    public List<RollPasswordButton> PasswordButtonList { get; set; } = [];

    public IReadOnlyList<IRollPasswordButton> PasswordButtons => PasswordButtonList;
}
