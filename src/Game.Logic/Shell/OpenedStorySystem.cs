/*
 * Stores the given story in the player data as the opened one, replacing the previous choice; it
 * requests no save itself.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Shell.Interfaces;

namespace MZ.Corvane.Logic.Shell;

internal sealed class OpenedStorySystem : IOpenedStorySystem
{
    private readonly IPlayerData _playerData;

    public OpenedStorySystem(IPlayerData playerData)
    {
        _playerData = playerData;
    }

    public void Open(IStoryEntity story) => _playerData.OpenedStory = story;
}
