/*
 * Stores a message choice as plain values, its type as an integer.
 */
namespace MZ.Corvane.Data.Chat.Saves;

public sealed class MessageChoiceModelSave
{
    public string? CurrentChoice { get; set; }

    public int ChoiceType { get; set; }

    public string? Format { get; set; }
}
