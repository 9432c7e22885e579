/*
 * Returns a new, empty root on each call, so callers share no lists.
 */
namespace MZ.Corvane.Data.Models;

public sealed class GameDataFactory : IGameDataFactory
{
    public GameData Create() => new();
}
