using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Exploration.Interfaces;

public interface IClickReactionService
{
    /// <summary>The first reaction of the current screen under the normalised point that may open now, or null.
    /// A used single-show reaction no longer answers its hotspot, so the tap goes on to the handlers after it.</summary>
    IReactionEntity? GetReaction(float u, float v);
}
