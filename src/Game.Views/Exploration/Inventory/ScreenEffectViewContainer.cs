using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Diagnostics;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration.Inventory;

/// <summary>
/// The effect pieces of the current screen, by name, behind the container's other children. A piece loads without
/// holding up the frame; one that arrives after the screen has changed to one that no longer wants it is dropped, so
/// a quick walk through the screens never leaves a stale effect behind. A piece that does not load is logged once
/// per name and the screen goes on without it.
/// </summary>
internal sealed class ScreenEffectViewContainer : Component, IScreenEffectViewContainer
{
    private readonly LayoutLibrary _layouts;
    private readonly IMzLogger _logger;
    private readonly Dictionary<string, GameObject> _spawnedObjects = new(StringComparer.Ordinal);
    private readonly HashSet<string> _missing = new(StringComparer.Ordinal);
    private readonly HashSet<string> _loading = new(StringComparer.Ordinal);
    private readonly HashSet<string> _wanted = new(StringComparer.Ordinal);

    public ScreenEffectViewContainer(LayoutLibrary layouts, IMzLogger logger)
    {
        _layouts = layouts;
        _logger = logger;
    }

    /// <summary>The names of the effects shown now.</summary>
    public IReadOnlyCollection<string> Shown => _spawnedObjects.Keys;

    public void InstantiateEffect(string name, string piecePath)
    {
        _wanted.Add(name);
        if (_spawnedObjects.ContainsKey(name) || _missing.Contains(name) || !_loading.Add(name))
        {
            return;
        }

        _ = LoadAsync(name, piecePath);
    }

    public void Clear()
    {
        _wanted.Clear();
        foreach (var (_, effect) in _spawnedObjects)
        {
            effect.Destroy();
        }

        _spawnedObjects.Clear();
    }

    public void ClearUnavailable(IReadOnlyCollection<string> names)
    {
        _wanted.IntersectWith(names);
        foreach (var name in _spawnedObjects.Keys.Where(name => !names.Contains(name)).ToArray())
        {
            _spawnedObjects[name].Destroy();
            _spawnedObjects.Remove(name);
        }
    }

    private async Task LoadAsync(string name, string piecePath)
    {
        LayoutAsset piece;
        try
        {
            piece = await _layouts.LoadAsync(piecePath);
        }
        catch (Exception exception) when (exception is LayoutException or ArgumentException or InvalidDataException or IOException)
        {
            _missing.Add(name);
            _logger.Error($"[Effects] Unable to create the screen effect '{name}' from '{piecePath}'", exception);
            return;
        }
        finally
        {
            _loading.Remove(name);
        }

        if (IsDestroyed || GameObject.IsDestroyed || !_wanted.Contains(name) || _spawnedObjects.ContainsKey(name))
        {
            return;
        }

        var instance = piece.Instantiate();
        instance.SetParent(GameObject, 0);
        _spawnedObjects[name] = instance;
    }
}
