/*
 * Turns a parsed layout into objects by a depth-first walk over an explicit stack, so that work
 * can stop after any object and resume on the next Step. Constant fields are set as each component
 * is created, while reference fields and nested overrides go to a deferred list, applied once the
 * stack is empty and the objects they may point to exist. Each nested layout gets its own scope,
 * which decides what its references resolve against. An exception during a step ends the build for
 * good.
 */
using Pellorium.Engine.Objects;

namespace Pellorium.Engine.Layouts;

/// <summary>
/// One instance of a <see cref="LayoutAsset"/> under construction. <see cref="Step"/> builds up to a given number of
/// objects per call; once every object exists, the references and the nested layouts' overrides are applied and
/// <see cref="IsDone"/> becomes true. The objects stay dormant throughout. A failed build throws
/// <see cref="LayoutException"/> and its partial objects are dropped.
/// </summary>
public sealed class LayoutBuild
{
    private readonly Stack<Work> _work = new();
    private readonly List<GameObject> _roots = [];
    private readonly List<Deferred> _deferred = [];
    private readonly LayoutAsset _asset;
    private bool _failed;

    internal LayoutBuild(LayoutAsset asset)
    {
        _asset = asset;
        // A multi-root scope holds the live _roots list itself, empty now but filled by the time
        // references are resolved.
        var scope = new BuildScope(new LayoutFile(asset.Path), asset.IsMultiRoot ? _roots : null);
        // Pushed last to first, so the first root is popped first and _roots keeps file order.
        for (var i = asset.Roots.Length - 1; i >= 0; i--)
        {
            _work.Push(new Work(asset.Roots[i], null, scope, !asset.IsMultiRoot, null, null));
        }
    }

    /// <summary>The finished roots, in file order; complete only when <see cref="IsDone"/>.</summary>
    public IReadOnlyList<GameObject> Roots => _roots;

    public int BuiltObjects { get; private set; }

    public int TotalObjects => _asset.ObjectCount;

    public bool IsDone { get; private set; }

    /// <summary>Builds up to <paramref name="maxObjects"/> more objects; true when the instance is complete.</summary>
    public bool Step(int maxObjects)
    {
        if (_failed)
        {
            throw new InvalidOperationException($"The build of '{_asset.Path}' has failed");
        }

        try
        {
            var built = 0;
            while (_work.Count > 0 && built < maxObjects)
            {
                var work = _work.Pop();
                // An override entry creates no object, so it does not count towards maxObjects.
                if (work.OverrideRoot != null)
                {
                    QueueOverrides(work);
                    continue;
                }

                BuildObject(work);
                built++;
            }

            BuiltObjects += built;
            // The stack must be empty, not just the object count reached: if the limit is hit with
            // an override entry still waiting, the build finishes on the next call with a positive
            // limit.
            if (_work.Count == 0 && !IsDone)
            {
                ResolveDeferred();
                IsDone = true;
            }

            return IsDone;
        }
        catch
        {
            // Set before the lists are emptied, so a later Step throws instead of taking the empty
            // stack for a finished build.
            _failed = true;
            _work.Clear();
            _roots.Clear();
            _deferred.Clear();
            throw;
        }
    }

    private void BuildObject(Work work)
    {
        var node = work.Node;
        var content = node.Content;
        var scope = work.Scope;
        if (node.Include != null)
        {
            // Components and children below belong to the included file; work.Scope still stands
            // for the including one.
            scope = new BuildScope(new LayoutFile(node.Include.Path), null);
        }

        var gameObject = new GameObject(node.EffectiveName) { Tag = node.Tag ?? content.Tag };
        content.Rect?.ApplyTo(gameObject.RectTransform);
        if (node.Include != null)
        {
            // Applied second, so that where both rects set a value, the including node's stays.
            node.Rect?.ApplyTo(gameObject.RectTransform);
        }

        AddComponents(gameObject, content, scope);
        // For an include, the node's own flag wins and the content's is the fallback: true over
        // false skips SetActive, null over false deactivates.
        if ((node.Include != null ? node.Active ?? content.Active : node.Active) == false)
        {
            gameObject.SetActive(false);
        }

        if (work.Parent != null)
        {
            gameObject.SetParent(work.Parent);
        }
        else
        {
            _roots.Add(gameObject);
        }

        if (work.IsScopeRoot || node.Include != null)
        {
            scope.Root = gameObject;
        }

        if (node.Include != null && node.Overrides.Length > 0)
        {
            // Pushed before the children, so it is popped only after the whole nested tree, deeper
            // includes and their overrides too, has been built. It carries the includer's scope
            // because the includer wrote the values.
            _work.Push(new Work(node, null, work.Scope, false, gameObject, work.Scope.File));
        }

        var children = content.Children;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            _work.Push(new Work(children[i], gameObject, scope, false, null, null));
        }
    }

    private void AddComponents(GameObject gameObject, LayoutNode content, BuildScope scope)
    {
        foreach (var spec in content.Components)
        {
            var component = Create(spec, scope.File);
            foreach (var field in spec.Fields)
            {
                if (field.Value.HasReferences)
                {
                    // Stores the scope rather than its root, since a scope's root object is
                    // recorded only after its components are added.
                    _deferred.Add(new Deferred(component, gameObject, field.Key, field.Setter, field.Value, scope, field.Line));
                }
                else
                {
                    // An empty context is enough here, as the value holds no references.
                    Assign(component, field.Key, field.Setter, field.Value.Build(default), scope.File, field.Line);
                }
            }

            gameObject.AddComponent(component);
        }
    }

    private static Component Create(ComponentSpec spec, LayoutFile file)
    {
        try
        {
            return spec.Registration.Create();
        }
        catch (Exception exception)
        {
            throw new LayoutException($"creating component '{spec.Registration.Name}' failed: {exception.Message}", file.DisplayName, spec.Line, null, exception);
        }
    }

    private void QueueOverrides(Work work)
    {
        var file = work.OverrideFile!;
        foreach (var entry in work.Node.Overrides)
        {
            // Targets are looked up now, while the nested tree is complete, but the values wait
            // with the other deferred fields.
            var target = work.OverrideRoot!.Find(entry.ObjectPath)
                ?? throw file.Error(entry.Line, $"override '{entry.Key}' finds no object '{entry.ObjectPath}'", entry.Key);
            var component = target.GetComponent(entry.ComponentType)
                ?? throw file.Error(entry.Line, $"override '{entry.Key}' finds no {entry.ComponentType.Name} on '{entry.ObjectPath}'", entry.Key);
            _deferred.Add(new Deferred(component, target, entry.Key, entry.Setter, entry.Value, work.Scope, entry.Line));
        }
    }

    private void ResolveDeferred()
    {
        // In build order: a nested layout's own values come before the overrides its includer sets on them.
        foreach (var item in _deferred)
        {
            var value = item.Value.Build(item.Scope.Context(item.Self));
            Assign(item.Component, item.Key, item.Setter, value, item.Scope.File, item.Line);
        }

        _deferred.Clear();
    }

    /// <summary>
    /// A LayoutException passes through unwrapped and keeps its own location; other failures are
    /// wrapped with the file, line and key.
    /// </summary>
    private static void Assign(Component component, string key, FieldSetter setter, object? value, LayoutFile file, int line)
    {
        try
        {
            setter.Set(component, value);
        }
        catch (Exception exception) when (exception is not LayoutException)
        {
            throw new LayoutException($"setting field '{key}' of {component.GetType().Name} failed: {exception.Message}", file.DisplayName, line, key, exception);
        }
    }

    /// <summary>
    /// OverrideRoot selects the kind of work: null builds Node under Parent, anything else queues
    /// Node's overrides against that object's tree.
    /// </summary>
    private readonly record struct Work(
        LayoutNode Node, GameObject? Parent, BuildScope Scope, bool IsScopeRoot, GameObject? OverrideRoot, LayoutFile? OverrideFile);

    private readonly record struct Deferred(
        Component Component, GameObject Self, string Key, FieldSetter Setter, ValuePlan Value, BuildScope Scope, int Line);
}
