using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Exploration.Interfaces;

/// <summary>Keeps the effects that the drawn screen wants.</summary>
public interface IScreenEffectPresenter
{
    void Present(IScreenEntity screen);
}
