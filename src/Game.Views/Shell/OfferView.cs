using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>A button on its own object that advertises the maker's sibling game.</summary>
internal sealed class OfferView : Component, IOfferView
{
    public void SetOnClick(Action action) => GetComponent<Button>()?.OnClick.AddListener(action);
}
