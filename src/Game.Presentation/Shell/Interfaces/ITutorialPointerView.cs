using System.Numerics;

namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>The bobbing hand of the tutorial.</summary>
public interface ITutorialPointerView
{
    /// <summary>Shows the pointer at the world position, turned by the degrees, bobbing up and back.</summary>
    void Show(Vector2 position, float rotation);

    void ShowDragAnimation(Vector2 startPosition, Vector2 endPosition);

    void Hide();
}
