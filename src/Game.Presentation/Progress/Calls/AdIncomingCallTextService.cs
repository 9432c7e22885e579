/*
 * Supplies the offer text for calls of type Ad: the localized template with its amount placeholder
 * replaced by the money of the Ad offer.
 */
using System.Globalization;
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Progress.Calls;

internal sealed class AdIncomingCallTextService : IIncomingCallTextService
{
    public const string AdOfferLocalizationKey = "incomingcall.popup.ad.text";
    public const string AmountReplaceTemplate = "%amount%";

    private readonly ILocalizationManager _localizationManager;
    private readonly int _amount;

    public AdIncomingCallTextService(ILocalizationManager localizationManager, IIncomingCallService incomingCallService)
    {
        _localizationManager = localizationManager;
        // Read once at construction; when there is no Ad offer the amount is 0.
        _amount = incomingCallService.GetOffer(IncomingCallType.Ad)?.Money ?? 0;
    }

    public IncomingCallType Type => IncomingCallType.Ad;

    // The offer's coins come from the game data, so the text never promises another amount than the call pays.
    public string GetIncomingCallOfferText() =>
        _localizationManager.Get(AdOfferLocalizationKey).Replace(AmountReplaceTemplate, _amount.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
