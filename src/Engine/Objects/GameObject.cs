using Pellorium.Engine.Ui;

namespace Pellorium.Engine.Objects;

/// <summary>
/// A node of the scene tree: a name, an active flag, a rectangle, components and ordered children.
/// Objects outside a <see cref="Scene"/> are dormant (no callbacks run); attaching them to a scene wakes them.
/// </summary>
public sealed partial class GameObject
{
    private readonly List<GameObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject")
    {
        Name = name;
        RectTransform = new RectTransform(this);
    }

    public string Name { get; set; }

    /// <summary>Free-form tag for lookups by the game.</summary>
    public string? Tag { get; set; }

    public RectTransform RectTransform { get; }

    public GameObject? Parent { get; private set; }

    public Scene? Scene { get; private set; }

    public IReadOnlyList<GameObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its parents are active.</summary>
    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true) && !IsDestroyed;

    public bool IsDestroyed { get; private set; }

    internal bool DestroyQueued { get; set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? Scene?.RootIndexOf(this) ?? 0;
        set => SetSiblingIndex(value);
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }

        var wasActive = ActiveInHierarchy;
        _activeSelf = active;
        if (wasActive != ActiveInHierarchy)
        {
            Scene?.OnActiveChanged(this);
        }
    }

    /// <summary>Moves this object under <paramref name="parent"/> (or to the scene roots when null), at the end or at
    /// <paramref name="index"/>. Moving into a scene wakes the object; moving out makes it dormant.</summary>
    public void SetParent(GameObject? parent, int index = -1)
    {
        ThrowIfDestroyed();
        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"Unable to parent '{Name}' under its own descendant '{parent!.Name}'");
            }
        }

        var oldScene = Scene;
        var wasActive = oldScene != null && ActiveInHierarchy;
        Detach();
        Parent = parent;
        if (parent != null)
        {
            InsertAt(parent._children, this, index);
        }

        var newScene = parent?.Scene ?? (parent == null ? oldScene : null);
        if (parent == null && newScene != null)
        {
            newScene.InsertRoot(this, index);
        }

        MoveToScene(oldScene, newScene, wasActive);
        RectTransform.MarkDirty();
    }

    /// <summary>Places a root object in <paramref name="scene"/>; used by scene loading and instantiation.</summary>
    internal void AttachAsRoot(Scene scene, int index)
    {
        var oldScene = Scene;
        var wasActive = oldScene != null && ActiveInHierarchy;
        Detach();
        scene.InsertRoot(this, index);
        MoveToScene(oldScene, scene, wasActive);
        RectTransform.MarkDirty();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetSiblingIndex(int index)
    {
        var list = Parent?._children ?? Scene?.RootList;
        if (list == null)
        {
            return;
        }

        list.Remove(this);
        InsertAt(list, this, index);
        Scene?.MarkStructureChanged();
    }

    /// <summary>Finds a descendant by a slash-separated path of names, e.g. "Panel/Title".</summary>
    public GameObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            GameObject? next = null;
            foreach (var child in current._children)
            {
                if (child.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>The names from the root down to this object, joined by '/'.</summary>
    public string GetPath() => Parent == null ? Name : $"{Parent.GetPath()}/{Name}";

    /// <summary>Destroys this object and its descendants at the end of the frame (at once when dormant).</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyQueued)
        {
            return;
        }

        if (Scene != null)
        {
            DestroyQueued = true;
            Scene.QueueDestroy(this);
        }
        else
        {
            DestroyNow();
        }
    }

    /// <summary>Runs the destruction: disable and destroy callbacks, then removal from the tree.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        var scene = Scene;
        if (scene != null && ActiveInHierarchy)
        {
            scene.DeactivateTree(this);
        }

        Detach();
        MarkDestroyed(scene);
        scene?.MarkStructureChanged();
    }

    public override string ToString() => $"GameObject '{GetPath()}'";

    private void MarkDestroyed(Scene? scene)
    {
        foreach (var child in _children)
        {
            child.MarkDestroyed(scene);
        }

        foreach (var component in _components)
        {
            if (component.IsDestroyed)
            {
                continue;
            }

            component.IsDestroyed = true;
            if (component.Awoken && scene != null)
            {
                scene.InvokeSafely(component, static c => c.OnDestroy(), "OnDestroy");
            }
        }

        IsDestroyed = true;
        Scene = null;
        Destroyed?.Invoke(this);
    }

    /// <summary>Raised once when the object is destroyed; tweens and other owners release their work here.</summary>
    public event Action<GameObject>? Destroyed;

    private void Detach()
    {
        if (Parent != null)
        {
            Parent._children.Remove(this);
            Parent = null;
        }
        else
        {
            Scene?.RemoveRoot(this);
        }
    }

    private void MoveToScene(Scene? oldScene, Scene? newScene, bool wasActive)
    {
        if (oldScene != newScene)
        {
            if (oldScene != null && wasActive)
            {
                oldScene.DeactivateTree(this);
            }

            SetSceneRecursive(newScene);
            oldScene?.MarkStructureChanged();
            if (newScene != null && ActiveInHierarchy)
            {
                newScene.ActivateTree(this);
            }
        }
        else if (newScene != null)
        {
            var isActive = ActiveInHierarchy;
            if (wasActive && !isActive)
            {
                newScene.DeactivateTree(this);
            }
            else if (!wasActive && isActive)
            {
                newScene.ActivateTree(this);
            }
        }

        newScene?.MarkStructureChanged();
    }

    private void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
        {
            child.SetSceneRecursive(scene);
        }
    }

    private void ThrowIfDestroyed()
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"'{Name}' has been destroyed");
        }
    }

    private static void InsertAt(List<GameObject> list, GameObject item, int index)
    {
        if (index < 0 || index >= list.Count)
        {
            list.Add(item);
        }
        else
        {
            list.Insert(index, item);
        }
    }
}
