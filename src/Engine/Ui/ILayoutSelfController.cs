namespace Pellorium.Engine.Ui;

/// <summary>A controller of its own object's size (fitters), run before the object's other controllers.</summary>
public interface ILayoutSelfController : ILayoutController
{
}
