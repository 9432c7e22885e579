namespace Pellorium.Engine.Ui;

/// <summary>
/// A component that sets rectangles during the layout pass: first every width (parents before children), then
/// every height. Controllers of the object's own size (<see cref="ILayoutSelfController"/>) run before the others on
/// the same object.
/// </summary>
public interface ILayoutController
{
    void SetLayoutHorizontal();

    void SetLayoutVertical();

    /// <summary>Grows when a setting changed, so the layout pass rebuilds this controller's layout.</summary>
    int LayoutVersion { get; }
}
