namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The root of one shown riddle layout, as presenters see it.</summary>
public interface IRiddleObject
{
    /// <summary>Every view of that contract in the layout, its root included, in layout order.</summary>
    IReadOnlyList<T> GetViews<T>(bool includeInactive) where T : class;

    void SetSiblingIndex(int index);
}
