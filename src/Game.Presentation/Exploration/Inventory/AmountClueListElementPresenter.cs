/*
 * Turns the amount IClueService reports for a clue into the icon and badge of one inventory cell.
 * PostInstantiate passes a new cell on to UpdateClue, which also serves existing cells, so both
 * follow one rule. No amount is remembered between calls.
 */
using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Exploration.Inventory;

/// <summary>The cell's icon for the held amount (a group's sum for a grouped item) and its "x{0}" badge.</summary>
internal sealed class AmountClueListElementPresenter<TSprite> : IClueListElementPresenter, IClueListElementUpdatePresenter
    where TSprite : class
{
    public const string AmountFormat = "x{0}";

    private readonly IClueSpriteCacheRepository<TSprite> _sprites;
    private readonly IClueService _clueService;

    public AmountClueListElementPresenter(IClueSpriteCacheRepository<TSprite> sprites, IClueService clueService)
    {
        _sprites = sprites;
        _clueService = clueService;
    }

    public void PostInstantiate(IClueView cell, IClueEntity clue) => UpdateClue(cell, clue);

    public void UpdateClue(IClueView cell, IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(cell);
        ArgumentNullException.ThrowIfNull(clue);
        var amount = _clueService.GetAmount(clue);
        cell.SetSprite(_sprites.Get(clue, amount));
        // Amount 3 with MaxAmount 5 gives "x3"; an amount of 0, a MaxAmount of 1 or HideAmount
        // gives null, which hides the badge.
        cell.SetAmountText(amount <= 0 || clue.MaxAmount < 2 || clue.HideAmount
            ? null
            : string.Format(CultureInfo.InvariantCulture, AmountFormat, amount));
    }
}
