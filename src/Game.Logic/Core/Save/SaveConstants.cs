namespace MZ.Corvane.Logic.Core.Save;

public static class SaveConstants
{
    public const string PlayerDataKey = "PlayerData";

    /// <summary>The prefix of the keys under which unreadable documents are kept, followed by the UTC time.</summary>
    public const string UnreadableDocumentKeyPrefix = "PlayerData.bad-";

    /// <summary>Update frames between the first save request and the write.</summary>
    public const int SaveDelayFrames = 30;

    public const string AlreadyInProgressMessage = "[Save] Save request already in progress";

    public const string MigrationAppliedFormat = "Migration applied. Last migration step: {0}";
}
