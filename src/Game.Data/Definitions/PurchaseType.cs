namespace MZ.Corvane.Data.Definitions;

/// <summary>Kind of an advert offer; the integers are stored in the game data (there is no 1).</summary>
public enum PurchaseType
{
    None = 0,
    Ad = 2,
    IncomingCallAd = 3,
}
