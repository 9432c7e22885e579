/*
 * Offers three phone screens as activated views and hands each committed PIN to a callback,
 * emptying the field afterwards.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>Ken's phone: its three screens and the PIN field of the password screen.</summary>
internal sealed class KensPhoneRiddleView : Component, IKensPhoneRiddleView
{
    public KensPhoneRiddleView()
    {
        // The lambda reads NoSim when it is called, since the property is still null while the
        // constructor runs.
        NoSimScreen = new ObjectActivatedView(() => NoSim);
        PasswordScreen = new ObjectActivatedView(() => Password);
        SmsScreen = new ObjectActivatedView(() => Sms);
    }

    public GameObject? NoSim { get; set; }

    public GameObject? Password { get; set; }

    public GameObject? Sms { get; set; }

    public InputField? SearchField { get; set; }

    public IActivatedView NoSimScreen { get; }

    public IActivatedView PasswordScreen { get; }

    public IActivatedView SmsScreen { get; }

    public void SetOnSubmitAction(Action<string> onSubmit)
    {
        if (SearchField is not { } field)
        {
            return;
        }

        // Emptied before Attach, which takes the field's current text as the last commit, so
        // entering and leaving the untouched field commits nothing.
        field.SetTextWithoutNotify(string.Empty);
        InputFieldCommit.Attach(field, text =>
        {
            onSubmit(text);
            field.SetTextWithoutNotify(string.Empty);
        });
    }
}
