/*
 * One story in a list, with its title and status as plain text and a click that opens it. The
 * click listener is added once in Awake and calls whatever SetOnOpenClick stored last, or nothing
 * when that is null.
 */
using MZ.Corvane.Data.Chat;
using MZ.Corvane.Presentation.Chat.Interfaces;
using MZ.Instantiation;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Chat;

internal sealed class ChatStoryView : DynamicItemViewBase, IChatStoryView
{
    private Action? _onOpen;

    public Text? Title { get; set; }

    public Text? StatusText { get; set; }

    public Button? OpenButton { get; set; }

    public IStoryModel? Model { get; set; }

    public void SetTitle(string title) => ChatViewText.SetPlain(Title, title);

    public void SetStatus(string status) => ChatViewText.SetPlain(StatusText, status);

    public void SetOnOpenClick(Action? action) => _onOpen = action;

    public void SetOrder(int index) => GameObject.SiblingIndex = index;

    protected override void Awake() => (OpenButton ?? GetComponent<Button>())?.OnClick.AddListener(() => _onOpen?.Invoke());
}
