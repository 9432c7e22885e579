/*
 * Looks up stories and the selected suspect; each query can return null, which callers must
 * handle.
 */
namespace MZ.Corvane.Data.Chat;

/// <summary>Queries over the stories context.</summary>
public interface IStoryProvider
{
    IStoryModel? GetCurrentStory();

    ICorvaneStoryModel? GetCurrentCorvaneStory();

    IStoryModel? GetStory(Guid id);

    ISuspectModel? GetSelectedSuspect(ICorvaneStoryModel story);
}
