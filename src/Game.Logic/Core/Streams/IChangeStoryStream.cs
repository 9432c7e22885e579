using MZ.Corvane.Data.Models;
using MZ.Streams;

namespace MZ.Corvane.Logic.Core.Streams;

/// <summary>The story that became current: the first screen shown in the scene, and every screen of another story.</summary>
public interface IChangeStoryStream : IStream<IStoryEntity>
{
}
