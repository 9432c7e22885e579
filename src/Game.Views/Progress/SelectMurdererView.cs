/*
 * Hides the accusation overlay by deactivating its game object, whether the close button, the back
 * key or SetActive asks for it. Cleanup therefore hangs on OnDisable, which runs the registered
 * actions in the order they were added.
 */
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>The accusation's overlay; its own close button or the back key hides it, which clears the candidate.</summary>
internal sealed class SelectMurdererView : Component, ISelectMurdererView, IBackKeyClosableView
{
    private readonly List<Action> _onDisable = new();

    public Button? CloseButton { get; set; }

    public bool IsOpen => GameObject.ActiveInHierarchy;

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void CloseByBackKey() => GameObject.SetActive(false);

    /// <summary>
    /// Actions accumulate: a second call adds to the first instead of replacing it.
    /// </summary>
    public void SetOnDisableAction(Action onDisable) => _onDisable.Add(onDisable);

    protected override void Awake() => CloseButton?.OnClick.AddListener(() => GameObject.SetActive(false));

    protected override void OnDisable()
    {
        // An action must not register another one here, because changing the list during the loop
        // throws.
        foreach (var action in _onDisable)
        {
            action();
        }
    }
}
