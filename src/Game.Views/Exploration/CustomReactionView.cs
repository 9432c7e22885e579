/*
 * Spawns one layout piece at a time under its own object and gives out the localized texts of that
 * piece's active objects. Spawn replaces the previous piece, and hiding the view removes the
 * current one.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration;

/// <summary>Where a reaction's ready-made piece is drawn; the piece is destroyed whenever the view is hidden.</summary>
internal sealed class CustomReactionView : Component, ICustomReactionView
{
    private readonly LayoutLibrary _layouts;
    private GameObject? _spawnedObject;

    public CustomReactionView(LayoutLibrary layouts)
    {
        _layouts = layouts;
    }

    public IReadOnlyList<ILocalizedText> GetLocalizedTexts() =>
        _spawnedObject is { IsDestroyed: false } spawned
            ? spawned.GetComponentsInChildren<ILocalizedText>(includeInactive: false).ToArray()
            : [];

    public void Spawn(string piecePath)
    {
        // The old piece goes first, so if Instantiate throws, the view is left empty.
        DestroySpawned();
        var instance = _layouts.Instantiate(piecePath);
        instance.SetParent(GameObject);
        instance.SetActive(true);
        _spawnedObject = instance;
    }

    public void SetActive(bool status)
    {
        GameObject.SetActive(status);
        if (!status)
        {
            DestroySpawned();
        }
    }

    /// <summary>
    /// Covers hiding that does not come through SetActive, such as a parent being switched off.
    /// </summary>
    protected override void OnDisable() => DestroySpawned();

    private void DestroySpawned()
    {
        if (_spawnedObject is { IsDestroyed: false } old)
        {
            old.SetActive(false);
            old.Destroy();
        }

        // Clearing the field makes a repeated call harmless, as when SetActive(false) and
        // OnDisable both get here.
        _spawnedObject = null;
    }
}
