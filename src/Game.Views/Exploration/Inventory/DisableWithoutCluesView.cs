/*
 * Carries a story selector and a list of clue ids for its caller to read, and switches its object
 * as told without evaluating either.
 */
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration.Inventory;

internal sealed class DisableWithoutCluesView : Component, IDisableWithoutCluesView
{
    /// <summary>1 main story, 2 current story, 3 any story.</summary>
    public int StorySelectorType { get; set; } = 1;

    public List<string> NeededClueIds { get; set; } = new();

    IReadOnlyList<string> IDisableWithoutCluesView.NeededClueIds => NeededClueIds;

    public void SetActive(bool status) => GameObject.SetActive(status);
}
