namespace MZ.Corvane.Logic.Core.Save;

/// <summary>One repair or conversion of the save, applied once per install after the document is read.</summary>
public interface IPostLoadMigration
{
    /// <summary>Higher steps run later; a step runs when it is above the player's last applied step.</summary>
    int Step { get; }

    /// <summary>An inactive migration is never applied and never counts.</summary>
    bool IsActive { get; }

    void Apply();
}
