using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Data.Models;

/// <summary>An advert offer: coins granted for a watched rewarded advert.</summary>
public interface IPurchaseEntity
{
    int Money { get; }

    PurchaseType Type { get; }

    string? ProductId { get; }
}
