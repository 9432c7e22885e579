using MZ.Contexts;

namespace MZ.Corvane.Data.Chat;

/// <summary>The player's pending input, waiting to become the next player message.</summary>
public interface IMessageChoiceModel : IModel
{
    string? CurrentChoice { get; set; }

    MessageChoiceType ChoiceType { get; set; }

    /// <summary>A format with one "{0}" for the input (braces doubled elsewhere); empty sends the input unchanged.</summary>
    string? Format { get; set; }
}
