using MZ.Corvane.Data.Chat;

namespace MZ.Corvane.Logic.Chat;

/// <summary>
/// Which picture of Sprites/Chat/Avatars a message row shows. The chat service describes a suspect in free words, in
/// the player's language ("female", "Женщина", "mujer"; "dark auburn", "седые", "rubio"), so the words are matched
/// loosely; a sex that cannot be read gives the sexless picture, a hair colour that cannot be read gives brown, and an
/// unknown age the middle band.
/// </summary>
public static class ChatAvatarRules
{
    public const string Folder = "Sprites/Chat/Avatars/";
    public const string Player = "player";
    public const string Narrator = "narrator";

    // Looked for in this order: "strawberry blond" is blond, "dark brown" brown, "salt and pepper" grey.
    private static readonly (string Hair, string[] Words)[] HairWords =
    [
        ("grey", ["grey", "gray", "silver", "white", "salt", "сед", "бел", "серебр", "gris", "cano", "blanc"]),
        ("blond", ["blond", "fair", "golden", "flax", "светл", "блонд", "золот", "pajiz", "rubi", "dorad"]),
        ("red", ["red", "ginger", "auburn", "copper", "рыж", "медн", "pelirroj", "roj", "cobriz"]),
        ("brown", ["brown", "chestnut", "brunette", "hazel", "каштан", "коричн", "рус", "шатен", "castañ", "marr", "moren"]),
        ("black", ["black", "raven", "jet", "dark", "черн", "чёрн", "тёмн", "темн", "воронов", "negr", "oscur", "azabache"]),
    ];

    // Female first: "female" holds "male", "mujer" starts as "masculino" does.
    private static readonly string[] FemaleWords = ["fem", "wom", "girl", "lady", "f", "w", "жен", "дев", "ж", "mujer", "señora", "chica", "niña"];
    private static readonly string[] MaleWords = ["male", "man", "boy", "gentleman", "m", "муж", "пар", "юнош", "м", "hombre", "masc", "var", "chico", "señor", "h"];

    public static string ForMessage(IChatMessageModel message, ICorvaneStoryModel? story) => message.Author switch
    {
        MessageAuthorType.Player => Player,
        MessageAuthorType.ChatGpt when story?.Suspects.FirstOrDefault(suspect => suspect.Guid == message.SelectedSuspect) is { } suspect
            && message.SelectedSuspect != Guid.Empty => ForSuspect(suspect),
        _ => Narrator,
    };

    public static string ForSuspect(ISuspectModel suspect)
    {
        var hair = Hair(suspect.HairColor);
        return Sex(suspect.Sex) switch
        {
            "female" => $"female_{AgeBand(suspect.Age)}_{hair}",
            "male" => $"male_{AgeBand(suspect.Age)}_{hair}",
            _ => "person_" + hair,
        };
    }

    public static string? Sex(string? text)
    {
        var word = (text ?? string.Empty).Trim().ToLowerInvariant();
        if (word.Length == 0)
        {
            return null;
        }

        if (Starts(word, FemaleWords))
        {
            return "female";
        }

        return Starts(word, MaleWords) ? "male" : null;
    }

    public static string AgeBand(int age) => age switch
    {
        < 0 => "middle",
        < 30 => "young",
        < 60 => "middle",
        _ => "old",
    };

    public static string Hair(string? text)
    {
        var words = (text ?? string.Empty).ToLowerInvariant();
        foreach (var (hair, stems) in HairWords)
        {
            if (stems.Any(stem => words.Contains(stem, StringComparison.Ordinal)))
            {
                return hair;
            }
        }

        return "brown";
    }

    // A one-letter word ("F", "М") must stand alone; a longer one may begin the text ("Female, 41").
    private static bool Starts(string word, string[] stems) =>
        stems.Any(stem => stem.Length == 1
            ? word == stem || (word.StartsWith(stem, StringComparison.Ordinal) && !char.IsLetter(word[1]))
            : word.StartsWith(stem, StringComparison.Ordinal));
}
