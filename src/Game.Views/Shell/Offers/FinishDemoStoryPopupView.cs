/*
 * Forwards download and close clicks to the actions given and leaves hiding the popup to whoever
 * calls SetActive.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell.Offers;

/// <summary>The end-of-demo popup with its download and close buttons.</summary>
internal sealed class FinishDemoStoryPopupView : Component, IFinishDemoStoryPopupView
{
    public Button? DownloadButton { get; set; }

    public Button? CloseButton { get; set; }

    public void SetActive(bool status) => GameObject.SetActive(status);

    /// <summary>
    /// Each call adds a listener, so giving an action twice runs it twice per click; an unset
    /// button drops it.
    /// </summary>
    public void SetOnDownload(Action action) => DownloadButton?.OnClick.AddListener(action);

    public void SetOnClose(Action action) => CloseButton?.OnClick.AddListener(action);
}
