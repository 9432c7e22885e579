/*
 * Shows the popup, moves input focus in and out of its field, and passes submit, cancel and text
 * changes to one stored callback each. Awake wires the controls once, and the setters only swap
 * the callbacks. SetInputVisible belongs before SetActive(true), because opening clears and
 * focuses only a field whose own object is active.
 */
using MZ.Corvane.Presentation.Chat.Interfaces;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Chat;

/// <summary>The question popup. A question is handed on once per submit (Enter in the field or the send button);
/// leaving the field hands nothing on.</summary>
internal sealed class ChatQuestionInputPopup : Component, IChatQuestionInputPopup
{
    private readonly EventSystem _events;
    private Action<string>? _onSubmit;
    private Action? _onCancel;
    private Action? _onChanged;

    public ChatQuestionInputPopup(EventSystem events)
    {
        _events = events;
    }

    public InputField? InputField { get; set; }

    public Text? Title { get; set; }

    public Button? SendButton { get; set; }

    public Button? CancelButton { get; set; }

    public bool IsOpen => GameObject.ActiveSelf;

    public void SetActive(bool active)
    {
        GameObject.SetActive(active);
        if (InputField == null)
        {
            return;
        }

        if (active && InputField.GameObject.ActiveSelf)
        {
            // Emptying the field without notifying keeps opening the popup from running the
            // text-changed callback.
            InputField.SetTextWithoutNotify(string.Empty);
            _events.SetSelectedObject(InputField.GameObject);
            InputField.ActivateInputField();
        }
        else if (_events.SelectedObject == InputField.GameObject)
        {
            // Also reached when opening with the field hidden: the selection is dropped only if
            // this field holds it, so another object's selection stays.
            _events.SetSelectedObject(null);
        }
    }

    public void SetTitle(string title) => ChatViewText.SetPlain(Title, title);

    public void SetInputVisible(bool visible)
    {
        InputField?.GameObject.SetActive(visible);
        if (!visible && InputField != null && _events.SelectedObject == InputField.GameObject)
        {
            _events.SetSelectedObject(null);
        }
    }

    public void SetOnInput(Action<string> onSubmit) => _onSubmit = onSubmit;

    public void SetOnCancel(Action onCancel) => _onCancel = onCancel;

    public void SetOnTextChanged(Action onChanged) => _onChanged = onChanged;

    public void SetSendInteractable(bool interactable)
    {
        if (SendButton != null)
        {
            SendButton.Interactable = interactable;
        }
    }

    protected override void Awake()
    {
        // The lambdas read the callback fields when the event fires, so a callback set after Awake
        // still works and a replaced one is no longer called.
        InputField?.OnSubmit.AddListener(text => _onSubmit?.Invoke(text));
        InputField?.OnValueChanged.AddListener(_ => _onChanged?.Invoke());
        SendButton?.OnClick.AddListener(() => _onSubmit?.Invoke(InputField?.Text ?? string.Empty));
        CancelButton?.OnClick.AddListener(() => _onCancel?.Invoke());
    }
}
