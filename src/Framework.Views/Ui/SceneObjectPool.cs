using MZ.Instantiation;
using Pellorium.Engine.Objects;

namespace MZ.Ui;

/// <summary>
/// Inactive copies of a template (a layout path) under one parent, handed out and taken back by activating and
/// deactivating them; the pool never destroys what it made. <see cref="GetObject"/> takes the first inactive copy and,
/// when every copy is in use, first fills the pool up to its capacity and, when it is full, doubles the capacity (a pool of capacity 0 grows to 1). Every copy the pool made, also
/// those from <see cref="CreateObject"/>, is handed out and freed, so nothing is read or written past the list.
/// </summary>
public sealed class SceneObjectPool<T>
    where T : Component
{
    private readonly ISceneInstantiateSystem _instantiateSystem;
    private readonly string _template;
    private readonly GameObject? _parent;
    private readonly Action<T>? _initializer;
    private readonly List<T> _list;
    private int _capacity;

    public SceneObjectPool(int capacity, string template, GameObject? parent, Action<T>? initializer, ISceneInstantiateSystem instantiateSystem)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        ArgumentException.ThrowIfNullOrEmpty(template);
        ArgumentNullException.ThrowIfNull(instantiateSystem);
        _capacity = capacity;
        _template = template;
        _parent = parent;
        _initializer = initializer;
        _instantiateSystem = instantiateSystem;
        _list = new List<T>(capacity);
    }

    public int Capacity => _capacity;

    public int Count => _list.Count;

    /// <summary>Fills the pool up to its capacity.</summary>
    public void CreateObjects()
    {
        while (_list.Count < _capacity)
        {
            CreateObject();
        }
    }

    /// <summary>Adds one inactive copy without changing the capacity.</summary>
    public T CreateObject()
    {
        var instance = _instantiateSystem.Instantiate<T>(_template, _parent);
        _initializer?.Invoke(instance);
        instance.GameObject.SetActive(false);
        _list.Add(instance);
        return instance;
    }

    public T GetObject()
    {
        foreach (var pooled in _list)
        {
            if (!pooled.GameObject.ActiveSelf && !pooled.GameObject.IsDestroyed)
            {
                pooled.GameObject.SetActive(true);
                return pooled;
            }
        }

        var first = _list.Count;
        if (first >= _capacity)
        {
            _capacity = Math.Max(1, Math.Max(_capacity * 2, first + 1));
        }

        _list.Capacity = Math.Max(_list.Capacity, _capacity);
        CreateObjects();
        var taken = _list[first];
        taken.GameObject.SetActive(true);
        return taken;
    }

    /// <exception cref="ArgumentException">The instance did not come from this pool.</exception>
    public void ReturnObject(T instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (!_list.Contains(instance))
        {
            throw new ArgumentException($"'{instance.Name}' did not come from the pool of '{_template}'", nameof(instance));
        }

        instance.GameObject.SetActive(false);
    }

    public void FreeObjects()
    {
        foreach (var pooled in _list)
        {
            pooled.GameObject.SetActive(false);
        }
    }
}
