using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Scenes;

public sealed partial class SceneManager
{
    private void LoadNow(string name, int index)
    {
        IReadOnlyList<GameObject> roots;
        try
        {
            roots = _layouts.Load(SceneCatalog.LayoutPath(name)).InstantiateRoots();
        }
        catch (LayoutException exception)
        {
            _logger.Error("Scene", $"Loading scene '{name}' failed: {exception.Message}", exception);
            throw;
        }

        // Inside a frame's pass or another switch (an Awake or a handler calling LoadScene), switching now would pull
        // the scene out from under the running code; the switch waits for the end of the current Update.
        if (_inTick || _activating)
        {
            _heldActivation = (name, index, roots);
            return;
        }

        ThrowIfFailed(Activate(name, index, roots), name);
    }

    private SceneLoadOperation StartLoad(string name, int index)
    {
        var operation = new SceneLoadOperation(name, index, _layouts.LoadAsync(SceneCatalog.LayoutPath(name)));
        _operations.Add(operation);
        return operation;
    }

    private void DriveLoads()
    {
        if (_operations.Count == 0)
        {
            return;
        }

        var operation = _operations[0];
        if (!operation.Advance(this, Math.Max(1, ObjectsPerFrame)))
        {
            return;
        }

        _operations.RemoveAt(0);
        if (operation.Error != null)
        {
            _logger.Error("Scene", $"Loading scene '{operation.SceneName}' failed: {operation.Error.Message}", operation.Error);
        }

        operation.Complete();
    }

    /// <summary>Replaces the active scene by one made of <paramref name="roots"/>; returns the context factory's
    /// failure, if any (the new scene is active all the same, without a context).</summary>
    internal Exception? Activate(string name, int index, IReadOnlyList<GameObject> roots)
    {
        _activating = true;
        try
        {
            return ActivateCore(name, index, roots);
        }
        finally
        {
            _activating = false;
        }
    }

    private Exception? ActivateCore(string name, int index, IReadOnlyList<GameObject> roots)
    {
        var scene = Replace(name, index, roots);
        Exception? failure = null;
        try
        {
            ActiveContext = _contextFactory.Create(scene);
        }
        catch (Exception exception)
        {
            failure = exception;
            _logger.Error("Scene", $"Composing scene '{name}' failed: {exception.Message}", exception);
        }

        Finish(scene);
        return failure;
    }

    /// <summary>Takes the active scene (one still composing is finished first) down and puts the new roots, awake, into a scene
    /// that is not active yet.</summary>
    private Scene Replace(string name, int index, IReadOnlyList<GameObject> roots)
    {
        FinishComposition();
        var oldScene = ActiveScene;
        var oldContext = ActiveContext;
        ActiveScene = null;
        ActiveContext = null;
        try
        {
            oldContext?.Dispose();
        }
        catch (Exception exception)
        {
            _logger.Error("Scene", $"Disposing the context of scene '{oldScene?.Name}' failed: {exception.Message}", exception);
        }

        oldScene?.DestroyAll();
        var scene = new Scene(name, _logger, index);
        foreach (var root in roots)
        {
            scene.AddRoot(root);
        }

        return scene;
    }

    private void Finish(Scene scene)
    {
        ActiveScene = scene;
        try
        {
            SceneActivated?.Invoke(scene);
        }
        catch (Exception exception)
        {
            _logger.Error("Scene", $"A handler of the activation of scene '{scene.Name}' failed: {exception.Message}", exception);
        }
    }

    private static void ThrowIfFailed(Exception? failure, string name)
    {
        if (failure != null)
        {
            throw new InvalidOperationException($"The scene '{name}' (Scenes/{name}.yaml) was loaded but its composition failed: {failure.Message}", failure);
        }
    }
}
