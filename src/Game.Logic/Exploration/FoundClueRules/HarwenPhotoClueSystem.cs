using MZ.Corvane.Logic.Exploration.Interfaces;

namespace MZ.Corvane.Logic.Exploration.FoundClueRules;

/// <summary>The second story's photo rule. Its portraits come whole, with no pieces to collect, so a fake photo
/// found there gives nothing.</summary>
internal sealed class HarwenPhotoClueSystem : IPhotoClueSystem
{
}
