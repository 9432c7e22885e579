using MZ.Corvane.Data.Player;

namespace MZ.Corvane.Logic.Core.Stories;

/// <summary>The player's record of a story, added with its defaults when missing (no save is requested here).</summary>
public interface IStorySaveDataService
{
    StorySaveModel GetMainStoryData();

    StorySaveModel GetAppMainStoryData();
}
