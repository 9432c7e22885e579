/*
 * Carries the settings of one riddle as plain data, without checking them. The clue lists exist
 * from construction, so filling code adds to them rather than assigning them. Readers going
 * through the interfaces get those same lists typed as read-only.
 */
namespace MZ.Corvane.Data.Models;

public sealed class RiddleEntity : IRiddleEntity
{
    public string Id { get; set; } = "";

    public bool[,] Area { get; set; } = ClickAreaFactory.CreateEmpty();

    public List<string> RewardClueIds { get; } = new();
    /// <summary>
    /// A live view: a clue id added to the class's list is visible here at once.
    /// </summary>
    IReadOnlyList<string> IRiddleEntity.RewardClueIds => RewardClueIds;

    public string? Prefab { get; set; }

    public bool ShowWhenComplete { get; set; }

    public string? Password { get; set; }

    public string? OnOpenReactionId { get; set; }

    public string? MoveScreenOnComplete { get; set; }

    public List<string> ExcludedClues { get; } = new();
    IReadOnlyList<string> IRiddleEntity.ExcludedClues => ExcludedClues;

    public bool CloseOnComplete { get; set; }

    public string? NeedSelectedClueId { get; set; }

    public string? NeedUnselectedClueId { get; set; }

    public string? ClueOnOpen { get; set; }

    public bool HideMenuButton { get; set; }

    public bool IgnoreCompletedRiddleBlock { get; set; }

    public bool HasAnswer { get; set; }

    public bool HideForceTips { get; set; }

    public bool HideBannerAd { get; set; }

    public List<string> NeededClueIds { get; } = new();
    /// <summary>
    /// NeededClueIds comes from the INeededCluesHolder interface, so it is implemented under that
    /// name.
    /// </summary>
    IReadOnlyList<string> INeededCluesHolder.NeededClueIds => NeededClueIds;
}
