using MZ.Corvane.Data.Models;
using MZ.Localization;

namespace MZ.Corvane.Data.Player;

/// <summary>
/// The single mutable state of the player for the run. One instance per process, shared by every scene; read from
/// the save once per run by the save system and written whole on request. Every writer requests a save afterwards.
/// </summary>
public interface IPlayerData
{
    /// <summary>The saved document has been read into this object, or there was none. Not saved.</summary>
    bool SaveLoaded { get; set; }

    /// <summary>The story chosen in the launcher, carried into the story scene. Not saved.</summary>
    IStoryEntity? OpenedStory { get; set; }

    string? CurrentScreenId { get; set; }

    IList<string> OpenedLocations { get; }

    IList<string> CompletedRiddles { get; }

    IList<string> UsedHints { get; }

    IList<string> UsedReactions { get; }

    IList<string> Rewards { get; }

    /// <summary>Owned rewards whose popup has not been shown yet, oldest first; a reward is named here at most once.</summary>
    IList<string> PendingRewards { get; }

    IList<string> OpenedSuspectPhotos { get; }

    /// <summary>The differences found by saves from before they were kept per story and riddle; a migration moves
    /// them into <see cref="StorySaveModel.CompareImageDiffs"/> and empties this list.</summary>
    IList<int> CompareImageDiffs { get; }

    IDictionary<int, string> SudokuValues { get; }

    /// <summary>The inventory: what is held now, with amounts, in finding order.</summary>
    IReadOnlyList<IClueHolder> Clues { get; }

    /// <summary>Every clue ever collected, with collected counts.</summary>
    IReadOnlyList<IClueHolder> CollectedClues { get; }

    int Money { get; set; }

    bool Music { get; set; }

    bool Sound { get; set; }

    bool PersonalizedAds { get; set; }

    SystemLanguage Language { get; set; }

    TimeSpan PlayTime { get; set; }

    string? MorseValue { get; set; }

    List<string> OpenedSuspects { get; set; }

    int SessionNumber { get; set; }

    bool GameStarted { get; set; }

    bool GlobalGameStarted { get; set; }

    bool CutPictureWatched { get; set; }

    int SelectMurdererAttempt { get; set; }

    IDictionary<string, StorySaveModel> StoriesData { get; }

    IDictionary<string, int> ActionCounter { get; }

    int LastMigration { get; set; }

    DateTime DailyRewardNextDate { get; set; }

    int DailyRewardDay { get; set; }

    bool FacebookShared { get; set; }

    /// <summary>Locations entered in this process. Not saved.</summary>
    int OpenedLocationCountPerSession { get; set; }

    int AndroidNextDayNotificationId { get; set; }

    bool AndroidNotification { get; set; }

    int CurrentNotificationText { get; set; }

    DateTime NextIncomingCallTime { get; set; }

    DateTime NextAdIncomingCallTime { get; set; }

    /// <summary>A/B test key to group; a missing key reads as group 0.</summary>
    IDictionary<string, int> AbGroup { get; }

    string? LastOpenedScreen { get; set; }

    bool HintEnabled { get; set; }

    DateTime NextHintAvailable { get; set; }

    IDictionary<string, int> RiddleAdsCounter { get; }

    IDictionary<string, int> TransitionsAdsCounter { get; }

    IDictionary<string, string> LastTransition { get; }

    bool Pellory2InstallClick { get; set; }

    bool Pellory2PopupShown { get; set; }

    string? CurrentStory { get; set; }

    bool StoryNotificationPopupShowed { get; set; }
}
