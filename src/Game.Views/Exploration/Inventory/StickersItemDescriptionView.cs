/*
 * Shows and hides the sticker sheet and routes both ways of closing it through the one stored
 * action. Awake hooks the close button once, and SetCloseButtonAction may replace the action at
 * any time.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Exploration.Inventory;

/// <summary>The sticker sheet over the screens; its close button and Escape close it.</summary>
internal sealed class StickersItemDescriptionView : Component, IStickersItemDescriptionView, IBackKeyClosableView
{
    private Action? _close;

    public Button? CloseButton { get; set; }

    /// <summary>
    /// Reads the object's own switch, while IsOpen below also needs its parents to be active.
    /// </summary>
    public bool IsActive => GameObject.ActiveSelf;

    bool IBackKeyClosableView.IsOpen => GameObject.ActiveInHierarchy;

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetCloseButtonAction(Action? action) => _close = action;

    /// <summary>
    /// Falls back to hiding the sheet when no action is set.
    /// </summary>
    public void CloseByBackKey() => (_close ?? (() => SetActive(false)))();

    protected override void Awake()
    {
        if (CloseButton == null)
        {
            throw new ArgumentNullException(nameof(CloseButton), "StickersItemDescriptionView on " + GameObject.GetPath() + " needs its close button");
        }

        CloseButton.OnClick.AddListener(() => _close?.Invoke());
    }
}
