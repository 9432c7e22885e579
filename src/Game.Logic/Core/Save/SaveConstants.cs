namespace MZ.Corvane.Logic.Core.Save;

public static class SaveConstants
{
    public const string PlayerDataKey = "PlayerData";

    /// <summary>The prefix of the keys under which unreadable documents are kept, followed by the UTC time.</summary>
    public const string UnreadableDocumentKeyPrefix = "PlayerData.bad-";

    /// <summary>Update frames between the first save request and the write.</summary>
    public const int SaveDelayFrames = 30;

    public const string AlreadyInProgressMessage = "[Save] Save request already in progress";

    /// <summary>The step of the newest save migration. A fresh install starts at it, so migrations written for older
    /// saves never run on a new one; a new migration raises it.</summary>
    public const int LatestMigrationStep = 5;

    public const string MigrationAppliedFormat = "Migration applied. Last migration step: {0}";
}
