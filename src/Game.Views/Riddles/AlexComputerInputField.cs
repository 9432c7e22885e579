/*
 * Exposes a login field's typed text beside the expected password and the target screen; the
 * comparison is left to the caller.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>A device's login field with the password it opens <see cref="ScreenType"/> for.</summary>
internal sealed class AlexComputerInputField : Component, IAlexComputerInputField
{
    public InputField? CurrentPasswordField { get; set; }

    public string RightPassword { get; set; } = string.Empty;

    public AlexComputerScreenType ScreenType { get; set; }

    public string CurrentPassword => Field?.Text ?? string.Empty;

    /// <summary>
    /// Falls back to the InputField on this object and stores it once found.
    /// </summary>
    private InputField? Field => CurrentPasswordField ??= GetComponent<InputField>();

    /// <summary>
    /// The submitted text is discarded, so the action reads CurrentPassword instead.
    /// </summary>
    public void SetOnSubmitAction(Action action) => InputFieldCommit.Attach(Field, _ => action());
}
