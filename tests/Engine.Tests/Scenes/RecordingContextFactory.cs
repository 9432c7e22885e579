using Pellorium.Engine.Loop;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Scenes;

namespace Pellorium.Engine.Tests.Scenes;

/// <summary>Writes "create:Scene", "tick:Scene" and "dispose:Scene" to the shared log.</summary>
internal sealed class RecordingContextFactory : ISceneContextFactory
{
    private readonly List<string> _log;

    public RecordingContextFactory(List<string> log)
    {
        _log = log;
    }

    public Func<Scene, Exception?> Fail { get; set; } = _ => null;

    public ISceneContext Create(Scene scene)
    {
        _log.Add("create:" + scene.Name);
        if (Fail(scene) is { } failure)
        {
            throw failure;
        }

        return new Context(_log, scene.Name);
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
