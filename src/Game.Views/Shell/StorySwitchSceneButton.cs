/*
 * Passes a button's clicks to one replaceable callback. The callback is read at click time, so
 * SetOnClick may come before or after Awake adds the listener.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class StorySwitchSceneButton : Component, IStorySwitchSceneButton
{
    private Action? _onClick;

    public Button? Button { get; set; }

    public void SetOnClick(Action onClick) => _onClick = onClick;

    protected override void Awake()
    {
        Button ??= GetComponent<Button>();
        Button?.OnClick.AddListener(() => _onClick?.Invoke());
    }
}
