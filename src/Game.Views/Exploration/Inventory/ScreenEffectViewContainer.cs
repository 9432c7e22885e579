using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Diagnostics;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration.Inventory;

/// <summary>The effect pieces of the current screen, by name, behind the container's other children. A piece that
/// does not load is logged once per name and the screen goes on without it.</summary>
internal sealed class ScreenEffectViewContainer : Component, IScreenEffectViewContainer
{
    private readonly LayoutLibrary _layouts;
    private readonly IMzLogger _logger;
    private readonly Dictionary<string, GameObject> _spawnedObjects = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);

    public ScreenEffectViewContainer(LayoutLibrary layouts, IMzLogger logger)
    {
        _layouts = layouts;
        _logger = logger;
    }

    public void InstantiateEffect(string name, string piecePath)
    {
        if (_spawnedObjects.ContainsKey(name) || _missing.Contains(name))
        {
            return;
        }

        GameObject instance;
        try
        {
            instance = _layouts.Instantiate(piecePath);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidDataException or FileNotFoundException)
        {
            _missing.Add(name);
            _logger.Error($"[Effects] Unable to create the screen effect '{name}' from '{piecePath}'", exception);
            return;
        }

        instance.SetParent(GameObject, 0);
        _spawnedObjects[name] = instance;
    }

    public void Clear()
    {
        foreach (var (_, effect) in _spawnedObjects)
        {
            effect.Destroy();
        }

        _spawnedObjects.Clear();
    }

    public void ClearUnavailable(IReadOnlyCollection<string> names)
    {
        foreach (var name in _spawnedObjects.Keys.Where(name => !names.Contains(name)).ToArray())
        {
            _spawnedObjects[name].Destroy();
            _spawnedObjects.Remove(name);
        }
    }
}
