/*
 * Presents an incoming call with a text and two buttons. The ok button gets one listener, wired by
 * Awake or by SetOkOnClick, whichever comes first, and that listener runs the action stored last.
 * Cancel actions are attached directly instead.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Presentation.Progress.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress.Calls;

/// <summary>The call's offer popup.</summary>
internal sealed class IncomingCallPopup : Component, IIncomingCallPopup
{
    private Action? _okOnClick;
    private bool _wired;

    public Button? OkButton { get; set; }

    public Button? CancelButton { get; set; }

    public Text? Text { get; set; }

    public IncomingCallType Type { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetOkOnClick(Action action)
    {
        // Wires now in case Awake has not run; _wired stops the later call from doubling the
        // listener.
        WireOk();
        _okOnClick = action;
    }

    /// <summary>
    /// Each call adds a listener, so unlike the ok action an earlier one is not replaced.
    /// </summary>
    public void SetCancelOnClick(Action action) => Required(CancelButton, "cancelButton").OnClick.AddListener(action);

    public void SetText(string text) => Required(Text, "text").Value = text;

    protected override void Awake() => WireOk();

    // The answer button runs whatever action is set when it is clicked.
    private void WireOk()
    {
        if (!_wired)
        {
            _wired = true;
            Required(OkButton, "okButton").OnClick.AddListener(() => _okOnClick?.Invoke());
        }
    }

    private T Required<T>(T? field, string name) where T : class =>
        field ?? throw new InvalidOperationException("IncomingCallPopup at '" + GameObject.GetPath() + "' has no '" + name + "'");
}
