using MZ.Corvane.Data.Models;

namespace MZ.Corvane.Logic.Core.Interfaces;

public interface IStoryRepository
{
    /// <summary>The first story with that id, or null.</summary>
    IStoryEntity? GetStory(string id);
}
