/*
 * Finds the screen view among its children, hidden ones included, and keeps it; a null result is
 * looked up again.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration;

internal sealed class CurrentScreenViewContainer : Component, ICurrentScreenViewContainer
{
    private IScreenView? _screen;

    public IScreenView? Screen => _screen ??= GameObject.GetComponentInChildren<IScreenView>(includeInactive: true);
}
