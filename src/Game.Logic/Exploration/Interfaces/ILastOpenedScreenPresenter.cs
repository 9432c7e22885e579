using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Shows the last opened screen's picture where a scene has views for it.</summary>
public interface ILastOpenedScreenPresenter
{
    void DrawLastOpenedScreen(IScreenEntity screen);
}
