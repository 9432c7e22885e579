using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Presentation.Riddles.Interfaces;

/// <summary>The layout a riddle shows.</summary>
public interface IRiddlePrefabLoadService
{
    /// <summary>The resource path of the riddle's layout, checked to stay inside the riddle folder.</summary>
    string GetPrefab(IRiddleEntity riddleEntity);
}
