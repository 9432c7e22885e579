namespace MZ.Popups;

public interface IPopupSystem
{
    /// <summary>Shows the popup when none is shown; otherwise stacks it over the shown one when
    /// <paramref name="inStack"/> is set, or queues it behind everything.</summary>
    void Show(IPopupConfig popupConfig, bool inStack);

    /// <summary>Closes the shown popup, then shows the top of the stack, or else the head of the queue.</summary>
    void Hide();

    void HideByCustom(CustomPopupCloseType closeType);

    /// <summary>Closes the shown popup, drops the stacked ones without their close actions, then shows the head of
    /// the queue.</summary>
    void HideStack();
}
