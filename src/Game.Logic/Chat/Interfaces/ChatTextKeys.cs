/*
 * Keeps the keys as compile-time constants, so logic and presenters name the same string. The
 * values are lookup keys, not shown text, so changing one means changing the localization entry
 * with it.
 */
namespace MZ.Corvane.Logic.Chat.Interfaces;

/// <summary>The chat scene's localization keys that the logic and the presenters use.</summary>
public static class ChatTextKeys
{
    public const string NotSetUp = "chat.notice.not_set_up";
    public const string Waiting = "chat.notice.waiting";
    public const string ServiceError = "chat.notice.service_error";
    public const string Timeout = "chat.notice.timeout";
    public const string EmptyReply = "chat.notice.empty_reply";
    public const string CaseUnreadable = "chat.notice.case_unreadable";
    public const string NoTemplates = "chat.notice.no_templates";
    public const string TestOk = "chat.notice.test_ok";
    public const string Failed = "chat.notice.failed";
    public const string Finished = "chat.notice.finished";
    /// <summary>
    /// Only the tail of a key: the leading dot lets it follow another key directly.
    /// </summary>
    public const string TitleSuffix = ".title";
    public const string UntitledStory = "chat.story.untitled";
    public const string AskTitle = "chat.ask.title";
    public const string AccuseTitle = "chat.accuse.title";
    public const string MotiveLabel = "chat.case.motive";
    public const string TruthLabel = "chat.case.truth";
    /// <summary>
    /// Like the others a key, so the format text itself comes from the localization.
    /// </summary>
    public const string AgeFormat = "chat.suspect.age";
}
