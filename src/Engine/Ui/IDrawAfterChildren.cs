namespace Pellorium.Engine.Ui;

/// <summary>A component that draws on top of its object's subtree (an input field's caret), after the children.</summary>
public interface IDrawAfterChildren
{
    bool Enabled { get; }

    bool IsDestroyed { get; }

    void OnDrawAfterChildren(UiDrawContext context, float alpha);
}
