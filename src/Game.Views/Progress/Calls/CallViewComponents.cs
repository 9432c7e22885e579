using Pellorium.Engine.Layouts;

namespace MZ.Corvane.Views.Progress.Calls;

/// <summary>Registers the incoming call's components under their class names.</summary>
internal static class CallViewComponents
{
    public static void Register(ComponentRegistry registry)
    {
        registry.Register<IncomingCallButton>(nameof(IncomingCallButton));
        registry.Register<IncomingCallPopup>(nameof(IncomingCallPopup));
    }
}
