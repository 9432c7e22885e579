namespace MZ.Corvane.Presentation.Shell.Interfaces;

/// <summary>A view that carries a button on its own object.</summary>
public interface IButtonHolder
{
    /// <summary>Adds a click listener to the view's button; it lives as long as the button.</summary>
    /// <exception cref="InvalidOperationException">The view's object has no button.</exception>
    void AddClickListener(Action onClick);
}
