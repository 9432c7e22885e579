using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;

namespace MZ.Corvane.Logic.Progress.Calls;

/// <summary>An accepted call shows a rewarded advert; one watched to its end pays the call offer's coins.</summary>
internal sealed class AdIncomingCallRewardSystem : IIncomingCallRewardSystem
{
    private readonly IMoneyManager _moneyManager;
    private readonly IAdService _adService;
    private readonly IPurchaseEntity? _adPurchaseEntity;

    public AdIncomingCallRewardSystem(IMoneyManager moneyManager, IAdService adService, IIncomingCallService incomingCallService)
    {
        _moneyManager = moneyManager;
        _adService = adService;
        _adPurchaseEntity = incomingCallService.GetOffer(IncomingCallType.Ad);
    }

    public IncomingCallType Type => IncomingCallType.Ad;

    public void InitiateReward()
    {
        // Without the offer no call comes; nothing would be paid.
        if (_adPurchaseEntity != null)
        {
            _adService.Show(ApplyReward, IncomingCallConstants.Placement);
        }
    }

    private void ApplyReward() => _moneyManager.Add(_adPurchaseEntity!.Money);
}
