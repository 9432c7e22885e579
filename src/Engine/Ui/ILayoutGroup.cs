namespace Pellorium.Engine.Ui;

/// <summary>A controller that places its children; children of a group are laid out as part of the group.</summary>
public interface ILayoutGroup : ILayoutController
{
}
