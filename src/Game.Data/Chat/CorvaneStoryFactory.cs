/*
 * Starts a story from the blank model of the save factory, then gives it a fresh id and a
 * reference to its template, which is not copied.
 */
using MZ.Corvane.Data.Chat.Saves;

namespace MZ.Corvane.Data.Chat;

public sealed class CorvaneStoryFactory : ICorvaneStoryFactory
{
    private readonly CorvaneStoryModelSaveFactory _models;

    public CorvaneStoryFactory(CorvaneStoryModelSaveFactory models)
    {
        _models = models;
    }

    public ICorvaneStoryModel Create(ICorvaneStoryEntity template)
    {
        var story = _models.CreateModelInternal();
        story.Guid = Guid.NewGuid();
        story.Entity = template;
        return story;
    }
}
