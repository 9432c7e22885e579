namespace MZ.Corvane.Presentation.Riddles;

/// <summary>The clues and reactions the in-game devices name.</summary>
internal static class AlexComputerIds
{
    public const string DirectorRedirectScreenClue = "clue.director.usb.placed";
    public const string DirectorMailAddressClue = "clue.director.computer.email";
    public const string DirectorPasswordCompletedClue = "clue.director.computer.password.completed";
    public const string AlexPasswordCompleteClue = "clue.alex.computer.password.complete";
    public const string JessPhoneAlexWatchedClue = "clue.jessroom.phone.alex.watched";
    public const string JessPhoneMirandaWatchedClue = "clue.jessroom.phone.miranda.watched";
    public const string JessPhoneAnonWatchedClue = "clue.jessroom.phone.anon.watched";
    public const string AlexMabelMessageClue = "clue.alex.computer.mabel_message.watched";
    public const string ArticleClue = "clue.alexcomputer.article_1";
    public const string MabelClue = "clue.alexcomputer.mabel";
    public const string EmptyScheduleReactionId = "reaction.director.51";
    public const string FullScheduleReactionId = "reaction.director.63";
    public const string OpenDirectorComputerReactionId = "reaction.director.50";
    public const string OpenDirectorEmailReactionId = "reaction.director.81";

    /// <summary>The search phrases, lower case, and the clue each finds. The shop's domain is only ever a phrase to
    /// match, never an address to open.</summary>
    public static readonly IReadOnlyDictionary<string, string> SearchClues = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["gardens hidden 1987"] = ArticleClue,
        ["mabelfinch.vrd"] = MabelClue,
    };
}
