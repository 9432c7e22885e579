/*
 * Stands in for the real scene contexts so that tests can read the order of life-cycle events from
 * one list of strings. The last step of a composition calls Create, so an immediate load and a
 * stepped one write the same create entry and meet the same Fail hook. The context it returns
 * lists itself as its one tickable, so whoever ticks that list writes to the log as well.
 */
using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Scenes;

namespace Pellorium.Engine.Tests.Scenes;

/// <summary>Writes "create:Scene", "tick:Scene" and "dispose:Scene" to the shared log; with
/// <see cref="CompositionSteps"/> over 1, a background load composes in that many steps ("step:Scene" each), and an
/// abandoned composition writes "abandon:Scene".</summary>
internal sealed class RecordingContextFactory : ISceneContextFactory
{
    private readonly List<string> _log;

    public RecordingContextFactory(List<string> log)
    {
        _log = log;
    }

    /// <summary>
    /// An exception returned here is thrown by Create after the create entry is logged; null, the
    /// default result, lets the creation succeed.
    /// </summary>
    public Func<Scene, Exception?> Fail { get; set; } = _ => null;

    public int CompositionSteps { get; set; } = 1;

    /// <summary>
    /// The step count is read now, so changing CompositionSteps later affects only later
    /// compositions.
    /// </summary>
    public ISceneComposition Begin(Scene scene) => new Composition(this, scene, CompositionSteps);

    public ISceneContext Create(Scene scene)
    {
        _log.Add("create:" + scene.Name);
        if (Fail(scene) is { } failure)
        {
            throw failure;
        }

        return new Context(_log, scene.Name);
    }

    private sealed class Composition(RecordingContextFactory factory, Scene scene, int steps) : ISceneComposition
    {
        private int _left = steps;

        public ISceneContext? Context { get; private set; }

        public bool Step(Func<bool> pause)
        {
            while (true)
            {
                factory._log.Add("step:" + scene.Name);
                // With 3 steps the counter goes 2, 1, 0 and the third pass creates the context;
                // with 1 or less the first pass does, and pause is not asked.
                if (--_left <= 0)
                {
                    Context = factory.Create(scene);
                    return true;
                }

                if (pause())
                {
                    return false;
                }
            }
        }

        public void Dispose()
        {
            // Context stays null when Create throws, so a failed composition logs abandon too.
            if (Context == null)
            {
                factory._log.Add("abandon:" + scene.Name);
            }
        }
    }

    private sealed class Context : ISceneContext, ITickable
    {
        private readonly List<string> _log;
        private readonly string _name;

        public Context(List<string> log, string name)
        {
            _log = log;
            _name = name;
            Tickables = [this];
        }

        public IReadOnlyList<ITickable> Tickables { get; }

        public void Tick() => _log.Add("tick:" + _name);

        public void Dispose() => _log.Add("dispose:" + _name);
    }
}
