/*
 * Makes the player's pending choice from a text and an optional format.
 */
namespace MZ.Corvane.Data.Chat;

public interface IStoryChoiceFactory
{
    IMessageChoiceModel CreateCustomChoice(string choice, string? format);
}
