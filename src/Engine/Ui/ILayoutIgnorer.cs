namespace Pellorium.Engine.Ui;

/// <summary>Lets an object opt out of its parent group's arrangement.</summary>
public interface ILayoutIgnorer
{
    bool IgnoreLayout { get; }
}
