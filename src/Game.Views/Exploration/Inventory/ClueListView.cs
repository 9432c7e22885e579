using MZ.Corvane.Data.Models;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Diagnostics;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration.Inventory;

/// <summary>An inventory strip: cells made from the cell layout under the content grid, newest first, one per clue
/// or group key.</summary>
internal sealed class ClueListView : Component, IClueListView
{
    private readonly LayoutLibrary _layouts;
    private readonly IMzLogger _logger;
    private readonly Dictionary<string, ClueView> _spawnedClueViews = new(StringComparer.Ordinal);
    private string _selectedKey = string.Empty;
    private string? _storyId;

    public ClueListView(LayoutLibrary layouts, IMzLogger logger)
    {
        _layouts = layouts;
        _logger = logger;
    }

    /// <summary>The cell layout.</summary>
    public string? CellPrefab { get; set; }

    /// <summary>Where cells are created; the view's own object when unset.</summary>
    public GameObject? ContentGrid { get; set; }

    string IClueListView.Name => GameObject.GetPath();

    public IClueView? Get(IClueEntity clue) =>
        _spawnedClueViews.TryGetValue(ClueListKeys.GetClueKey(clue), out var cell) && !cell.IsDestroyed ? cell : null;

    public IClueView? Create(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        if (string.IsNullOrEmpty(CellPrefab))
        {
            return null;
        }

        GameObject instance;
        try
        {
            instance = _layouts.Instantiate(CellPrefab);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidDataException or FileNotFoundException)
        {
            _logger.Error($"[Inventory] Unable to create the cell '{CellPrefab}' of {GameObject.GetPath()}", exception);
            return null;
        }

        if (instance.GetComponent<ClueView>() is not { } cell)
        {
            instance.Destroy();
            return null;
        }

        instance.SetParent(ContentGrid ?? GameObject, 0);
        cell.Entity = clue;
        cell.FlyInParent = RectTransform;

        // The newest cell comes first: the strip goes back to its start so the found item is seen landing.
        GameObject.GetComponent<ClueListPager>()?.ShowStart();
        _spawnedClueViews[ClueListKeys.GetClueKey(clue)] = cell;
        cell.SetSelected(ClueListKeys.GetClueKey(clue) == _selectedKey);
        cell.SetVisible(_storyId == null || clue.Story?.Id == _storyId);
        return cell;
    }

    public bool DestroyView(IClueEntity clue)
    {
        ArgumentNullException.ThrowIfNull(clue);
        if (!_spawnedClueViews.Remove(ClueListKeys.GetClueKey(clue), out var cell))
        {
            return false;
        }

        cell.GameObject.Destroy();
        return true;
    }

    public void SetSelectedClue(IClueEntity? clue)
    {
        _selectedKey = clue == null ? string.Empty : ClueListKeys.GetClueKey(clue);
        foreach (var (_, cell) in _spawnedClueViews)
        {
            // The selected record is compared, so a group's cell lights only for the group's selected clue.
            cell.SetSelected(clue != null && cell.Entity.Id == clue.Id && cell.Entity.Story?.Id == clue.Story?.Id
                || clue != null && !string.IsNullOrEmpty(clue.Group) && cell.Entity.Group == clue.Group);
        }
    }

    public void SetStory(IStoryEntity? story)
    {
        _storyId = story?.Id;
        foreach (var (_, cell) in _spawnedClueViews)
        {
            cell.SetVisible(story != null && cell.Entity.Story?.Id == story.Id);
        }
    }
}
