using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;

namespace MZ.Corvane.Logic.Core.GameData;

internal sealed class NextScreensRepository : INextScreensRepository
{
    private readonly IScreenRepository _screenRepository;

    public NextScreensRepository(IScreenRepository screenRepository)
    {
        _screenRepository = screenRepository;
    }

    // A target that names no screen is content error (logged by the lookup); it is left out so that no caller
    // receives a null screen.
    public IEnumerable<IScreenEntity> GetNextScreens(IScreenEntity screen) =>
        screen.Transitions
            .Select(transition => transition.ScreenId)
            .Where(id => !string.IsNullOrEmpty(id))
            .Distinct(StringComparer.Ordinal)
            .Select(id => _screenRepository.GetScreen(id!))
            .OfType<IScreenEntity>();
}
