using System.Diagnostics;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Scenes;

public sealed partial class SceneManager
{
    private (Scene Scene, ISceneComposition Composition)? _composing;
    private Stopwatch? _compositionWatch;
    private Func<bool>? _compositionPause;
    private Exception? _finishedFailure;

    /// <summary>How long a background load's composition builds in one frame before it goes on in the next.</summary>
    public double CompositionMillisecondsPerFrame { get; set; } = 10;

    /// <summary>True while the active scene is a background load's, still composing: it is in place (it can be
    /// found, its objects are awake) but not run, so it gets no input, updates, animation, sound, layout or drawing
    /// (those frames show the clear colour, as dark as the opaque curtain every change runs behind), and
    /// <see cref="SceneActivated"/> follows once it is whole.</summary>
    public bool IsComposing => _composing != null;

    /// <summary>The activation of a background load, one frame's share: the first call replaces the active scene
    /// by the new roots and starts the composition, later calls carry it on. True once the scene is active, with the
    /// composition's failure (the scene is active all the same, without a context). <paramref name="resumed"/> says
    /// the caller's composition was started before: a switch at once meanwhile finished it (see
    /// <see cref="FinishComposition"/>), and then it ends here.</summary>
    internal bool StepActivation(string name, int index, IReadOnlyList<GameObject> roots, bool resumed, out Exception? failure)
    {
        if (resumed && _composing == null)
        {
            failure = _finishedFailure;
            _finishedFailure = null;
            return true;
        }

        _compositionWatch ??= new Stopwatch();
        _compositionWatch.Restart();
        _activating = true;
        try
        {
            if (_composing == null)
            {
                var scene = Replace(name, index, roots);
                try
                {
                    _composing = (scene, _contextFactory.Begin(scene));
                    ActiveScene = scene;
                }
                catch (Exception exception)
                {
                    failure = Failed(name, exception);
                    Finish(scene);
                    return true;
                }
            }

            return Compose(_compositionPause ??= () => _compositionWatch!.Elapsed.TotalMilliseconds >= CompositionMillisecondsPerFrame, out failure);
        }
        finally
        {
            _activating = false;
        }
    }

    /// <summary>A scene switched to at once while a background load's was composing (often by code that the
    /// composition itself ran): the composing scene is finished and activated first, so the switch replaces a whole
    /// scene, as it would had the composition taken one frame.</summary>
    private void FinishComposition()
    {
        if (_composing != null)
        {
            Compose(static () => false, out _finishedFailure);
        }
    }

    private bool Compose(Func<bool> pause, out Exception? failure)
    {
        var (scene, composition) = _composing!.Value;
        failure = null;
        try
        {
            if (!composition.Step(pause))
            {
                return false;
            }

            ActiveContext = composition.Context;
        }
        catch (Exception exception)
        {
            failure = Failed(scene.Name, exception);
        }

        _composing = null;
        Finish(scene);
        return true;
    }

    private Exception Failed(string name, Exception exception)
    {
        _logger.Error("Scene", $"Composing scene '{name}' failed: {exception.Message}", exception);
        return exception;
    }

    /// <summary>The runtime ending while a scene was still composing: the half-built one goes.</summary>
    internal void AbandonComposition()
    {
        if (_composing is not var (scene, composition))
        {
            return;
        }

        _composing = null;
        if (ActiveScene == scene)
        {
            ActiveScene = null;
        }

        composition.Dispose();
        scene.DestroyAll();
    }
}
