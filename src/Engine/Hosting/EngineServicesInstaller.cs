using Pellorium.Engine.Animation;
using Pellorium.Engine.Assets;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Scenes;
using Pellorium.Engine.Storage;
using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Hosting;

/// <summary>
/// Binds the runtime's services into the project context, first of all installers, so that views and
/// composition code can take them: the log, the loop's clock and frame delays, the resource store and layouts,
/// the scene manager, pointer state, UI services, tweens, audio, the key-value store, the screen, the window's focus, the display's sleep, the URL opener,
/// the seeded random source, the data directory, the atomic file writer, and the loop's update frame provider,
/// its fixed steps and game time for R3. Game installers take these from the container, never from the runtime. They belong to the runtime, not to the container, which never disposes them.
/// </summary>
public sealed class EngineServicesInstaller : IInstaller
{
    private readonly EngineRuntime _runtime;

    public EngineServicesInstaller(EngineRuntime runtime)
    {
        _runtime = runtime;
    }

    public void InstallBindings(DiContainer container)
    {
        var runtime = _runtime;
        container.BindInstance<ILogger>(runtime.Logger);
        container.BindInstance<FrameClock>(runtime.Host.Clock);
        container.BindInstance<Frames>(runtime.Host.Frames);
        container.BindInstance<IResourceStore>(runtime.Store);
        container.BindInstance<LayoutLibrary>(runtime.Layouts);
        container.BindInstance<SceneManager>(runtime.Scenes);
        container.BindInstance<EventSystem>(runtime.Events);
        container.BindInstance<PointerState>(runtime.Events.Pointer);
        container.BindInstance<UiSystem>(runtime.Ui);
        container.BindInstance<TweenManager>(runtime.Tweens);
        container.BindInstance<AudioSystem>(runtime.Audio);
        container.BindInstance<IKeyValueStore>(runtime.KeyValueStore);
        container.BindInstance<IScreen>(runtime.Screen);
        container.BindInstance<IApplicationFocus>(runtime.Focus);
        container.BindInstance<IScreenSleep>(runtime.ScreenSleep);
        container.BindInstance<IUrlOpener>(runtime.UrlOpener);
        container.BindInstance<IRandomProvider>(runtime.Random);
        container.BindInstance<AppDataDirectory>(runtime.DataDirectory);
        container.BindInstance<AtomicFileWriter>(runtime.FileWriter);
        container.BindInstance<R3.FrameProvider>(runtime.Host.UpdateFrameProvider);
        container.BindInstance<FixedSteps>(new FixedSteps(runtime.Host.FixedFrameProvider, runtime.Host.Clock));
        container.BindInstance<TimeProvider>(runtime.Host.TimeProvider);
    }
}
