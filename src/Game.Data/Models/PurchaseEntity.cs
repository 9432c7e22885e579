/*
 * Plain mutable carrier for a purchase's type, money amount and nullable product id.
 */
using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

public sealed class PurchaseEntity : IPurchaseEntity
{
    public int Money { get; set; }

    public PurchaseType Type { get; set; }

    public string? ProductId { get; set; }
}
