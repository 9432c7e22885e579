/*
 * Binds TextPresenter in the container so a composition test can resolve it.
 */
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Tests;

internal sealed class TextPresenterInstaller : IInstaller
{
    public void InstallBindings(DiContainer container) => container.SelfBind<TextPresenter>();
}
