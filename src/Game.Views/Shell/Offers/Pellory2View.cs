/*
 * Forwards install and close clicks to the actions given, after Awake has made sure that both
 * buttons are set.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell.Offers;

/// <summary>The sibling-game popup with its install and close buttons.</summary>
internal sealed class Pellory2View : Component, IPellory2View
{
    public Button? InstallButton { get; set; }

    public Button? CloseButton { get; set; }

    protected override void Awake()
    {
        base.Awake();
        // Install is checked first, so when both buttons are missing the exception names only that
        // one.
        ArgumentNullException.ThrowIfNull(InstallButton, nameof(InstallButton));
        ArgumentNullException.ThrowIfNull(CloseButton, nameof(CloseButton));
    }

    public void SetActive(bool status) => GameObject.SetActive(status);

    /// <summary>
    /// Unlike Awake, the setters tolerate a missing button: a call made before waking does not
    /// throw, but its action is lost.
    /// </summary>
    public void SetOnClose(Action action) => CloseButton?.OnClick.AddListener(action);

    public void SetOnInstallClick(Action action) => InstallButton?.OnClick.AddListener(action);
}
