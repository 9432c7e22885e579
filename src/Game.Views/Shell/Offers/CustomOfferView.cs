using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell.Offers;

/// <summary>An offer naming its own game and store address; the desktop build takes the phone build's Android address.</summary>
internal sealed class CustomOfferView : Component, ICustomOfferView
{
    public string OfferName { get; set; } = string.Empty;

    public string AndroidUrl { get; set; } = string.Empty;

    public string IosUrl { get; set; } = string.Empty;

    public Button? Button { get; set; }

    public void SetOnClick(Action<string, string> action) =>
        (Button ?? GetComponent<Button>())?.OnClick.AddListener(() => action(OfferName, AndroidUrl));
}
