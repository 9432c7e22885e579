using MZ.Corvane.Presentation.Shell.Interfaces;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>A phone that needs a SIM card, then a PIN, then shows its messages.</summary>
public interface IKensPhoneRiddleView
{
    IActivatedView NoSimScreen { get; }

    IActivatedView PasswordScreen { get; }

    IActivatedView SmsScreen { get; }

    /// <summary>Runs once per finished edit of the PIN field and empties it.</summary>
    void SetOnSubmitAction(Action<string> onSubmit);
}
