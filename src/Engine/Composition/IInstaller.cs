namespace Pellorium.Engine.Composition;

/// <summary>
/// One unit of composition: makes bindings into the container it is given, in a fixed order. Installers hold no state;
/// the order of their bindings is the input of <see cref="DiContainer.Start"/>'s build order.
/// </summary>
public interface IInstaller
{
    void InstallBindings(DiContainer container);
}
