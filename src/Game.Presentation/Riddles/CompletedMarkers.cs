using MZ.Corvane.Presentation.Riddles.Interfaces;

namespace MZ.Corvane.Presentation.Riddles;

/// <summary>Draws a layout's solved or unsolved look through its completed markers.</summary>
internal static class CompletedMarkers
{
    public static void Draw(IRiddleObject layout, bool isCompleted, bool includeInactive)
    {
        foreach (var marker in layout.GetViews<ICompletedRiddleView>(includeInactive))
        {
            marker.SetActive(marker.IsCompleted == isCompleted);
        }
    }
}
