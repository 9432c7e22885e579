using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

/// <summary>The custom text popup: a text, buttons made from <see cref="ButtonPrefab"/> under
/// <see cref="ButtonsContainer"/>, and a close button. Every button hides the popup before its action runs.</summary>
internal sealed class CustomCustomPopupView : Component, ICustomPopupView, IBackKeyClosableView
{
    private readonly LayoutLibrary _layouts;
    private readonly List<GameObject> _spawnedButtons = [];
    private Action? _onCloseButton;

    public CustomCustomPopupView(LayoutLibrary layouts)
    {
        _layouts = layouts;
    }

    public Text? Text { get; set; }

    public GameObject? ButtonsContainer { get; set; }

    public Button? CloseButton { get; set; }

    public string? ButtonPrefab { get; set; }

    public int ButtonCount => _spawnedButtons.Count;

    public void Show() => GameObject.SetActive(true);

    public bool IsOpen => GameObject.ActiveInHierarchy;

    public void CloseByBackKey()
    {
        if (CloseButton is { } close && close.GameObject.ActiveSelf)
        {
            HideThen(_onCloseButton);
        }
    }

    public void SetOnCloseButton(Action? onClose) => _onCloseButton = onClose;

    public void ShowCloseButton(bool status) => CloseButton?.GameObject.SetActive(status);

    public void SetText(string text)
    {
        if (Text != null)
        {
            Text.Value = text;
        }
    }

    public void AddButton(string text, Action? onClick)
    {
        if (string.IsNullOrEmpty(ButtonPrefab))
        {
            throw new InvalidOperationException("The custom popup '" + Name + "' has no button prefab");
        }

        var instance = _layouts.Instantiate(ButtonPrefab);
        instance.SetParent(ButtonsContainer ?? GameObject);
        var label = instance.GetComponentInChildren<Text>(includeInactive: true);
        if (label != null)
        {
            label.Value = text;
        }

        instance.GetComponentInChildren<Button>(includeInactive: true)?.OnClick.AddListener(() => HideThen(onClick));
        instance.SetActive(true);
        _spawnedButtons.Add(instance);
    }

    public void ClearButtons()
    {
        // Hidden at once, because the destroy waits for the end of the frame and the button row would lay out the
        // next popup's buttons after the departing ones.
        foreach (var button in _spawnedButtons)
        {
            button.SetActive(false);
            button.Destroy();
        }

        _spawnedButtons.Clear();
    }

    protected override void Awake() => CloseButton?.OnClick.AddListener(() => HideThen(_onCloseButton));

    // Hidden first, so an action that shows the next popup is not wiped by this one's hide.
    private void HideThen(Action? action)
    {
        Hide();
        action?.Invoke();
    }

    private void Hide()
    {
        SetText(string.Empty);
        CloseButton?.GameObject.SetActive(false);
        GameObject.SetActive(false);
        _onCloseButton = null;
        ClearButtons();
    }
}
