using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Scenes;

/// <summary>Binds a scene's lists as they are written, one class or view contract after another, so the list in
/// the installer is the binding order.</summary>
internal static class BindingListExtensions
{
    public static void SelfBindAll(this DiContainer container, params Type[] types)
    {
        foreach (var type in types)
        {
            container.SelfBind(type);
        }
    }

    public static void ViewBindAll(this DiContainer container, params Type[] contracts)
    {
        foreach (var contract in contracts)
        {
            container.ViewBind(contract);
        }
    }
}
