using MZ.Diagnostics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Riddles.Interfaces;

namespace MZ.Corvane.Logic.Riddles;

/// <summary>Stands in for the riddle window in scenes that have none yet: a riddle hotspot's request is logged and
/// play goes on.</summary>
internal sealed class RiddleWindowPendingSystem : IOpenRiddleSystem
{
    private readonly IMzLogger _logger;

    public RiddleWindowPendingSystem(IMzLogger logger)
    {
        _logger = logger;
    }

    public void Open(IRiddleEntity riddleEntity)
    {
        ArgumentNullException.ThrowIfNull(riddleEntity);
        _logger.Warning("[Riddle] The riddle window is not part of this build yet; '" + riddleEntity.Id + "' stays closed");
    }

    public void Close()
    {
    }
}
