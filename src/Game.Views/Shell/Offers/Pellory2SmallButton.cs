using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell.Offers;

/// <summary>A small button that opens the sibling-game popup; without a button it takes no click.</summary>
internal sealed class Pellory2SmallButton : Component, IPellory2SmallButton
{
    public Button? Button { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetOnClick(Action action) => Button?.OnClick.AddListener(action);
}
