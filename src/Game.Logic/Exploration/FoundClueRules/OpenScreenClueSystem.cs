using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Exploration.Interfaces;
using R3;

namespace MZ.Corvane.Logic.Exploration.FoundClueRules;

/// <summary>A screen hands out its clue on opening; the find looks it up in the current story, the screen's own.</summary>
internal sealed class OpenScreenClueSystem : IOpenScreenClueSystem, IDisposable
{
    private readonly IFindClueSystem _findClueSystem;
    private readonly IDisposable _subscription;

    public OpenScreenClueSystem(IOpenedScreenContainer openedScreenContainer, IFindClueSystem findClueSystem)
    {
        ArgumentNullException.ThrowIfNull(openedScreenContainer);
        _findClueSystem = findClueSystem;
        _subscription = openedScreenContainer.CurrentScreen.Subscribe(this, static (screen, system) =>
        {
            if (!string.IsNullOrEmpty(screen?.ClueOnOpen))
            {
                system._findClueSystem.InitFindClue(screen.ClueOnOpen);
            }
        });
    }

    public void Dispose() => _subscription.Dispose();
}
