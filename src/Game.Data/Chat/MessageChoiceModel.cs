/*
 * Holds the player's pending input, with its source and optional format.
 */
namespace MZ.Corvane.Data.Chat;

public sealed class MessageChoiceModel : IMessageChoiceModel
{
    public string? CurrentChoice { get; set; }

    public MessageChoiceType ChoiceType { get; set; }

    public string? Format { get; set; }
}
