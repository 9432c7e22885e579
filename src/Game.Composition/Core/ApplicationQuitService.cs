using MZ.Corvane.Logic.Shell.Interfaces;
using MZ.Diagnostics;

namespace MZ.Corvane.Composition.Core;

/// <summary>Passes a quit request to the host that owns the window; a host without a window only logs it.</summary>
public sealed class ApplicationQuitService : IApplicationQuitService
{
    private readonly IMzLogger _logger;

    public ApplicationQuitService(IMzLogger logger)
    {
        _logger = logger;
    }

    /// <summary>Raised on the loop thread when the game asks to quit.</summary>
    public event Action? QuitRequested;

    public void Quit()
    {
        _logger.Info("[Exit] Quit requested");
        QuitRequested?.Invoke();
    }
}
