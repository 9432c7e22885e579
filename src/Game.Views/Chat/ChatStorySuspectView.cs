/*
 * One suspect in a list: plain name and details, a mark for the selected one, and a click passed
 * to a single stored callback. Awake adds the only listener, and SetOnSelectClick replaces what it
 * calls.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Instantiation;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Chat;

internal sealed class ChatStorySuspectView : DynamicItemViewBase, IChatStorySuspectView
{
    private Action? _onSelect;

    public Text? NameText { get; set; }

    public Text? DetailsText { get; set; }

    public Button? SelectButton { get; set; }

    /// <summary>Shown while this suspect is the one the player talks to.</summary>
    public GameObject? SelectedMark { get; set; }

    public ISuspectModel? Model { get; set; }

    public void SetName(string name) => ChatViewText.SetPlain(NameText, name);

    public void SetDetails(string details) => ChatViewText.SetPlain(DetailsText, details);

    public void SetSelected(bool selected) => SelectedMark?.SetActive(selected);

    public void SetActive(bool active) => GameObject.SetActive(active);

    /// <summary>
    /// Null turns the click into a no-op, so an item can be detached without touching the button's
    /// listeners.
    /// </summary>
    public void SetOnSelectClick(Action? action) => _onSelect = action;

    public void SetOrder(int index) => GameObject.SiblingIndex = index;

    /// <summary>
    /// SelectButton is read only here, so assigning it later has no effect.
    /// </summary>
    protected override void Awake() => (SelectButton ?? GetComponent<Button>())?.OnClick.AddListener(() => _onSelect?.Invoke());
}
