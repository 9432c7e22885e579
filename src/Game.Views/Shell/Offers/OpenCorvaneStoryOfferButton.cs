using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell.Offers;

/// <summary>A button that opens the story-offer popup; its own object's button unless the layout names another.</summary>
internal sealed class OpenCorvaneStoryOfferButton : Component, IOpenCorvaneStoryOfferButton
{
    public Button? Button { get; set; }

    public void SetOnClick(Action action) => (Button ?? GetComponent<Button>())?.OnClick.AddListener(action);
}
