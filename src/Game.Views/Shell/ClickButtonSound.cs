/*
 * Adds the given action to its button's click listeners; without a button nothing happens.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class ClickButtonSound : Component, IClickButtonSound
{
    public void SetClickAction(Action action) => GetComponent<Button>()?.OnClick.AddListener(action);
}
