namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>Two stacked full-screen pictures that crossfade.</summary>
public interface IStoryBackgroundView
{
    /// <summary>Shows the picture at <paramref name="spritePath"/> with the horizontal pivot (0 left edge, 1 right
    /// edge). The first picture shows at once; later ones crossfade, and requests during a crossfade keep only the
    /// latest.</summary>
    void SetBackground(string spritePath, float horizontalPivot);
}
