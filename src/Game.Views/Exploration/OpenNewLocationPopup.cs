/*
 * Shows the popup and runs the caller's actions when the player leaves it. The close button, the
 * move button and the back key all end in Hide, which differs only in the action it is given.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Exploration;

/// <summary>The second story's new-location popup: close hides it; move hides it and runs the move action.</summary>
internal sealed class OpenNewLocationPopup : Component, IOpenNewLocationPopup, IBackKeyClosableView
{
    private Action? _onMoveClick;
    private Action? _onHidden;

    public Button? CloseButton { get; set; }

    public Button? MoveButton { get; set; }

    public Text? LocationText { get; set; }

    public bool IsOpen => GameObject.ActiveInHierarchy;

    public void CloseByBackKey() => Hide(null);

    /// <summary>
    /// Only switches the object; a direct SetActive(false) does not run the hidden action.
    /// </summary>
    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetOnMoveAvailable(bool status) => MoveButton?.GameObject.SetActive(status);

    public void SetOnMove(Action onMoveClick) => _onMoveClick = onMoveClick;

    public void SetOnHidden(Action onHidden) => _onHidden = onHidden;

    public void SetLocationText(string text)
    {
        if (LocationText != null)
        {
            LocationText.Value = text;
        }
    }

    protected override void Awake()
    {
        CloseButton?.OnClick.AddListener(() => Hide(null));
        // _onMoveClick is read when the button is clicked, so it can be set after Awake.
        MoveButton?.OnClick.AddListener(() => Hide(_onMoveClick));
    }

    /// <summary>
    /// The order matters: the popup is already hidden when the move action runs, and the hidden
    /// action comes last, after the move.
    /// </summary>
    private void Hide(Action? then)
    {
        GameObject.SetActive(false);
        then?.Invoke();
        _onHidden?.Invoke();
    }
}
