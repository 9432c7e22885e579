using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Logic.Services.Interfaces;

/// <summary>Incoming-call events; each carries "Last Opened Screen", the current screen's state id.</summary>
public interface IIncomingCallAnalyticsSystem
{
    void ShowCallButton();

    void ShowAdCallButton();

    void ClickCallButton();

    void ClickAdCallButton();

    void Answer(IncomingCallType incomingCallType, bool positive);
}
