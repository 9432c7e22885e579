using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A search result: usable while its clue is held. Its image is a veil, clear while usable and opaque
/// white while not.</summary>
internal sealed class AlexComputerSearchResultButton : Component, IAlexComputerSearchResultButton
{
    public Button? Button { get; set; }

    public Color EnableColor { get; set; } = new(1f, 1f, 1f, 0f);

    public Color DisableColor { get; set; } = new(1f, 1f, 1f, 1f);

    public string NeededClueId { get; set; } = string.Empty;

    public void SetActive(bool status)
    {
        var button = Button ??= GetComponent<Button>();
        if (button == null)
        {
            return;
        }

        button.Interactable = status;
        if (button.GetComponent<Image>() is { } image)
        {
            image.Color = status ? EnableColor : DisableColor;
        }
    }
}
