/*
 * Builds a message choice from the given text, marked as InputChoice, with an optional format.
 */
namespace MZ.Corvane.Data.Chat;

public sealed class StoryChoiceFactory : IStoryChoiceFactory
{
    public IMessageChoiceModel CreateCustomChoice(string choice, string? format) => new MessageChoiceModel
    {
        CurrentChoice = choice,
        ChoiceType = MessageChoiceType.InputChoice,
        Format = format,
    };
}
