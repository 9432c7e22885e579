using System.Globalization;
using Pellorium.Engine.Composition;

namespace MZ.Di;

/// <summary>
/// The framework's binding operations on the engine container: self bindings (a class under all its interfaces
/// and itself, one shared instance, eager unless lazy), view bindings (a contract answered by the scene's
/// components) and the application of a whole configuration list in list order.
/// </summary>
public static class DiContainerExtension
{
    public static void SelfBind<T>(this DiContainer container, bool lazy = false) => container.SelfBind(typeof(T), lazy);

    public static void SelfBind(this DiContainer container, Type type, bool lazy = false) => container.BindSelf(type, lazy);

    public static void ViewBind<T>(this DiContainer container) => container.ViewBind(typeof(T));

    public static void ViewBind(this DiContainer container, Type type) => container.BindSceneObjects(type);

    /// <summary>
    /// Applies the records of <paramref name="config"/> in list order. The list is read again after each record, so
    /// records appended while applying are applied too. A record that asks for a non-shared instance is refused:
    /// every binding the container makes from a record is one shared instance, and silently sharing what was meant
    /// to be separate would hide the mistake.
    /// </summary>
    public static void BindConfig(this DiContainer container, DiContainerConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        for (var i = 0; i < config.Bindings.Count; i++)
        {
            var binding = config.Bindings[i];
            if (binding.IsSceneObject)
            {
                container.ViewBind(binding.Type);
                continue;
            }

            if (!binding.SingleInstance)
            {
                throw new InvalidOperationException(string.Format(
                    CultureInfo.InvariantCulture,
                    "Unable to bind {0}: only single shared instances are supported",
                    binding.Type.Name));
            }

            container.SelfBind(binding.Type, binding.Lazy);
        }
    }
}
