using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

/// <summary>
/// Alex's sticker map opens the sticker sheet in place of the plain window, each sticker lit while the clue of the
/// place it marks is found in the current story. The sheet's close button is given its action once, so closing
/// never runs twice however often the sheet was opened.
/// </summary>
internal sealed class StickersCustomItemDescriptionPresenter : ICustomItemDescriptionPresenter
{
    public const string StickerClueId = "clue.alex.sticker";

    private static readonly HashSet<string> AvailableClues = new(StringComparer.Ordinal) { StickerClueId };

    private readonly IStickersItemDescriptionView[] _sheets;
    private readonly IStickerItemView[] _stickers;
    private readonly IClueService _clueService;

    public StickersCustomItemDescriptionPresenter(IStickersItemDescriptionView[] sheets, IStickerItemView[] stickers, IClueService clueService)
    {
        _sheets = sheets.ToArray();
        _stickers = stickers.ToArray();
        _clueService = clueService;
        foreach (var sheet in _sheets)
        {
            sheet.SetCloseButtonAction(Close);
        }
    }

    public bool CanPresent(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        return AvailableClues.Contains(clue.Id);
    }

    // A scene without the sheet shows the map in the plain window.
    public bool Show(IClueEntity clue)
    {
        if (_sheets.Length == 0)
        {
            return false;
        }

        foreach (var sheet in _sheets)
        {
            sheet.SetActive(true);
        }

        foreach (var sticker in _stickers)
        {
            sticker.SetActive(_clueService.IsFound(sticker.ClueId, StorySelectorType.CurrentStory));
        }

        return true;
    }

    public void Close()
    {
        foreach (var sheet in _sheets)
        {
            sheet.SetActive(false);
        }
    }
}
