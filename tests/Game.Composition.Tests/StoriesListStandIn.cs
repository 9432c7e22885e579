/*
 * Keeps story cards in a dictionary by id and creates a card when an unknown id is asked for.
 * Removal takes two steps: MarkAllForRemove flags the cards, and DestroyAllMarkedForRemove drops
 * those still flagged, so a caller has to clear the flag in between on the cards it wants to keep.
 * Card stores only that flag; its other members ignore what they are given.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Composition.Tests;

/// <summary>
/// The launcher's story list for scenes built without layouts: every story already has a card, so the presenter
/// fills the cards and instantiates nothing. The launcher takes both views as required.
/// </summary>
internal sealed class StoriesListStandIn : Component, IStoriesListContainerView, IStoriesScrollCallbackView
{
    /// <summary>
    /// Ordinal comparison makes ids that differ only in case separate cards.
    /// </summary>
    private readonly Dictionary<string, IStoryView> _cards = new(StringComparer.Ordinal);

    public string? Prefab => null;

    /// <summary>
    /// Registering an id again replaces its card, including one that GetView had made.
    /// </summary>
    public void Register(string id, IStoryView view) => _cards[id] = view;

    /// <summary>
    /// Despite the nullable return type, an unknown id gives a new card, which is kept so that the
    /// next call returns the same one.
    /// </summary>
    public IStoryView? GetView(string id)
    {
        if (!_cards.TryGetValue(id, out var card))
        {
            card = new Card();
            _cards.Add(id, card);
        }

        return card;
    }

    /// <summary>
    /// The list is a copy, so later additions and removals do not show in it, but the cards in it
    /// are the same objects.
    /// </summary>
    public IReadOnlyList<IStoryView> GetViews() => _cards.Values.ToList();

    public void Clear() => _cards.Clear();

    public void Destroy(string id) => _cards.Remove(id);

    public void DestroyAllMarkedForRemove()
    {
        // ToList finishes the query before the first removal, so the dictionary does not change
        // while it is being walked. With a and b flagged and the flag of a cleared again, only b
        // goes.
        foreach (var id in _cards.Where(pair => pair.Value.MarkToRemove).Select(pair => pair.Key).ToList())
        {
            _cards.Remove(id);
        }
    }

    public void MarkAllForRemove()
    {
        foreach (var card in _cards.Values)
        {
            card.MarkToRemove = true;
        }
    }

    /// <summary>
    /// The callback is dropped, so selecting by scrolling never reports an index in these scenes.
    /// </summary>
    public void SetOnSelect(Action<int> onSelect)
    {
    }

    private sealed class Card : IStoryView
    {
        public bool MarkToRemove { get; set; }

        public void SelfDestroy()
        {
        }

        public void SetTitle(string title)
        {
        }

        public void SetDescription(string description)
        {
        }

        public void SetOnStartClick(Action onClick)
        {
        }

        public void SetSelectPanelStatus(bool status)
        {
        }

        public void SetStartButtonText(string text)
        {
        }

        public void SetOnSelectClick(Action onClick)
        {
        }

        public void SetSelectStatus(bool status)
        {
        }

        public void SetActive(bool active)
        {
        }

        public void SetCluesAmount(string text)
        {
        }

        public void SetSolved(bool solved, string label)
        {
        }

        public void Select()
        {
        }
    }
}
