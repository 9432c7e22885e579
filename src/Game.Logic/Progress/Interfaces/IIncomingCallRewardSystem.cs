using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Logic.Progress.Interfaces;

/// <summary>What an accepted call of its type gives.</summary>
public interface IIncomingCallRewardSystem
{
    IncomingCallType Type { get; }

    void InitiateReward();
}
