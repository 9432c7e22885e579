using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration.Inventory;

/// <summary>One sticker of the sheet: its lit picture while its clue is found, its empty place otherwise.</summary>
internal sealed class StickerItemView : Component, IStickerItemView
{
    public GameObject? EnableObject { get; set; }

    public GameObject? DisableObject { get; set; }

    public string ClueId { get; set; } = string.Empty;

    public void SetActive(bool status)
    {
        EnableObject?.SetActive(status);
        DisableObject?.SetActive(!status);
    }
}
