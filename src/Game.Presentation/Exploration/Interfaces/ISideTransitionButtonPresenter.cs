namespace MZ.Corvane.Presentation.Exploration.Interfaces;

public interface ISideTransitionButtonPresenter
{
    /// <summary>Shows exactly the arrows whose side has an available transition.</summary>
    void Draw();
}
