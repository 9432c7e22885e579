using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

/// <summary>The offer text of a kind of call.</summary>
public interface IIncomingCallTextService
{
    IncomingCallType Type { get; }

    string GetIncomingCallOfferText();
}
