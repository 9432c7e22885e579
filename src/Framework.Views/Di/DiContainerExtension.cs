using System.Globalization;
using Pellorium.Engine.Composition;

namespace MZ.Di;

/// <summary>
/// Applies the framework's configuration lists to the engine container. The container's own <c>SelfBind</c> and
/// <c>ViewBind</c> are the binding verbs; the records of a list name the same two.
/// </summary>
public static class DiContainerExtension
{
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
