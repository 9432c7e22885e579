/*
 * Read-only contract of a story: it declares getters only, and every text member may be null.
 */
namespace MZ.Corvane.Data.Models;

/// <summary>One hand-made story.</summary>
public interface IStoryEntity : IIdHolder
{
    string? ResourcesPrefix { get; }

    int Order { get; }

    string? BackgroundScreen { get; }

    bool ShortStory { get; }

    string? CustomScene { get; }
}
