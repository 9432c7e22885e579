/*
 * Fills the custom popup view from a configuration and shows it. The view is optional: without
 * one, the constructor logs a warning once and later calls to Show do nothing.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Presentation.Shell;

internal sealed class CustomPopupPresenter : ICustomPopupPresenter
{
    private readonly ICustomPopupView? _customPopupView;
    private readonly bool _disabled;

    public CustomPopupPresenter(IMzLogger logger, ICustomPopupView? customPopupView = null)
    {
        _customPopupView = customPopupView;
        if (customPopupView == null)
        {
            _disabled = true;
            logger.Warning("[CustomPopupPresenter] PopupView is null. Presenter will be disabled.");
        }
    }

    public void Show(PopupConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        if (_disabled || _customPopupView == null)
        {
            return;
        }

        // A popup shown over one still open replaces it; appended, the old buttons would act on a text they no
        // longer belong to.
        _customPopupView.ClearButtons();
        // Text, buttons and close button are all set before the view is shown, so the panel never
        // appears with part of an earlier configuration.
        _customPopupView.SetText(config.Text);
        foreach (var button in config.Buttons)
        {
            _customPopupView.AddButton(button.Text, button.OnClick);
        }

        // Passed on even when null, which replaces the close action of the previous popup.
        _customPopupView.SetOnCloseButton(config.OnCloseButtonClick);
        _customPopupView.ShowCloseButton(config.ShowCloseButton);
        _customPopupView.Show();
    }
}
