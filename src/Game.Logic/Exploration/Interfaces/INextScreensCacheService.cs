using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

/// <summary>Prefetches the pictures of the screens that a screen leads to.</summary>
public interface INextScreensCacheService
{
    void Cache(IScreenEntity screen);

    void Reload(IScreenEntity screen);
}
