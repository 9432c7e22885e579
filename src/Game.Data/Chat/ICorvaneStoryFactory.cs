namespace MZ.Corvane.Data.Chat;

public interface ICorvaneStoryFactory
{
    /// <summary>A new story of the template with a fresh id and empty lists, nothing else set.</summary>
    ICorvaneStoryModel Create(ICorvaneStoryEntity template);
}
