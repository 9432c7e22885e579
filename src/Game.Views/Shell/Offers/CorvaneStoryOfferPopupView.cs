using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell.Offers;

/// <summary>
/// The story-offer popup. Each button the layout sets runs the action last given for it, so the presenter may give
/// its actions before or after the popup wakes; a button left unset takes no click.
/// </summary>
internal sealed class CorvaneStoryOfferPopupView : Component, ICorvaneStoryOfferPopupView
{
    private Action? _onClose;
    private Action? _onOpenLocation;
    private Action? _onOpenStore;

    public string Location { get; set; } = string.Empty;

    public Button? CloseButton { get; set; }

    public Button? OpenLocationButton { get; set; }

    public Button? OpenStoreButton { get; set; }

    protected override void Awake()
    {
        base.Awake();
        CloseButton?.OnClick.AddListener(() => _onClose?.Invoke());
        OpenLocationButton?.OnClick.AddListener(() => _onOpenLocation?.Invoke());
        OpenStoreButton?.OnClick.AddListener(() => _onOpenStore?.Invoke());
    }

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetOnClose(Action action) => _onClose = action;

    public void SetOnOpenLocation(Action action) => _onOpenLocation = action;

    public void SetOnOpenStore(Action action) => _onOpenStore = action;
}
