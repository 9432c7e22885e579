using MZ.Corvane.Composition.Core;
using Pellorium.Engine.Composition;

namespace MZ.Corvane.Composition.Project;

/// <summary>The engine's scene loading, frame delays, unawaited-task reporting and display sleep under the shell's contracts
/// (lazy, so a project context composed without the engine's services still builds), and the engine's back key
/// routed to the back-key ladder.</summary>
public sealed class ShellServicesInstaller : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.SelfBind<EngineSceneLoadService>(lazy: true);
        container.SelfBind<EngineFrameDelayService>(lazy: true);
        container.SelfBind<EngineUnawaitedTaskService>(lazy: true);
        container.SelfBind<EngineScreenMetricsService>(lazy: true);
        container.SelfBind<EngineScreenSleepService>(lazy: true);
        container.SelfBind<EngineBackKeyRouting>();
        container.SelfBind<ApplicationQuitService>(lazy: true);
    }
}
