using MZ.Corvane.Data.Definitions;

namespace MZ.Corvane.Presentation.Progress.Interfaces;

public interface IIncomingCallPopupPresenter
{
    /// <summary>Shows the offer of the type, when a text service knows it.</summary>
    void Show(IncomingCallType type);
}
