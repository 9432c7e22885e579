using MZ.Di;
using MZ.Triggers;

namespace MZ.Installers;

/// <summary>Bindings of the trigger module, for a scene container whose game fires or hears triggers.</summary>
public static class MzTriggersInstaller
{
    /// <summary>A new list on every call, so composing twice in one process never appends records twice.</summary>
    public static DiContainerConfig Config => new DiContainerConfig()
        .SelfBind<TriggerStream>()
        .SelfBind<InvokeTriggerSystem>()
        .SelfBind<TriggerSystem>();
}
