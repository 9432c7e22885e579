/*
 * Keeps the player's progress, settings, counters and clue lists in one mutable object. Game code
 * reaches it through IPlayerData, and clue changes go through the methods of
 * IPlayerDataClueWriter. PlayerDataJson.Fill loads a document into an existing instance, then
 * PlayerDataRepair cleans the result. Members without JsonProperty last only for the run and are
 * untouched by loading or by a reset.
 */
using System.Globalization;
using MZ.Corvane.Data.Models;
using MZ.Localization;
using Newtonsoft.Json;

namespace MZ.Corvane.Data.Player;

/// <summary>
/// The player's state. Only members marked <see cref="JsonPropertyAttribute"/> are saved, under their own names;
/// see <see cref="PlayerDataJson"/> for the document's form and how a saved document fills this object.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PlayerData : IPlayerData, IClueIdsHolder, IPlayerDataClueWriter
{
    /// <summary>
    /// Stored in saves as an entry of OpenedLocations, so changing the text does not change
    /// documents already written.
    /// </summary>
    public const string DefaultLocation = "Office";

    /// <summary>
    /// The fixed key keeps saves readable if the field is renamed. The list itself stays the same
    /// object on load, which keeps the Clues view valid.
    /// </summary>
    [JsonProperty("_clues")]
    private readonly List<ClueHolder> _clues = new();

    [JsonProperty("_collectedClues")]
    private readonly List<ClueHolder> _collectedClues = new();

    /// <summary>A new player, speaking the device's language.</summary>
    public PlayerData()
        : this(DefaultLanguageProvider.FromCulture(CultureInfo.CurrentUICulture))
    {
    }

    /// <summary>
    /// ResetToDefaults passes DefaultLanguage here, so a reset returns to the language this object
    /// started with instead of asking the culture again.
    /// </summary>
    internal PlayerData(SystemLanguage language)
    {
        DefaultLanguage = language;
        Language = language;
        // Loading replaces the list's contents, so a saved ["Office", "Harbour"] gives two
        // entries, not three. A document without the key keeps this one.
        OpenedLocations.Add(DefaultLocation);
    }

    /// <summary>The language a new player starts with in this process.</summary>
    public SystemLanguage DefaultLanguage { get; }

    /// <summary>
    /// Not saved, so ResetToDefaults leaves it as it is.
    /// </summary>
    public bool SaveLoaded { get; set; }

    /// <summary>
    /// Holds a reference to story data, not to be written into the save; CurrentStory is the saved
    /// text member.
    /// </summary>
    public IStoryEntity? OpenedStory { get; set; }

    [JsonProperty]
    public string? CurrentScreenId { get; set; }

    [JsonProperty]
    public List<string> CompletedRiddles { get; } = new();

    [JsonProperty]
    public List<string> UsedHints { get; } = new();

    [JsonProperty]
    public List<string> UsedReactions { get; } = new();

    [JsonProperty]
    public List<string> Rewards { get; } = new();

    /// <summary>Rewards opened and paid but not yet announced when their scene ended, oldest first.</summary>
    [JsonProperty]
    public List<string> PendingRewards { get; } = new();

    [JsonProperty]
    public List<string> OpenedSuspectPhotos { get; } = new();

    [JsonProperty]
    public List<int> CompareImageDiffs { get; } = new();

    /// <summary>
    /// JSON keys are text, so key 5 is written as "5" and converted back to a number on reading.
    /// </summary>
    [JsonProperty]
    public Dictionary<int, string> SudokuValues { get; } = new();

    /// <summary>
    /// A live view of the list, not a copy: adding or removing clues while looping over it makes
    /// the enumerator throw. Amounts can still be changed through the entries.
    /// </summary>
    public IReadOnlyList<IClueHolder> Clues => _clues;

    public IReadOnlyList<IClueHolder> CollectedClues => _collectedClues;

    /// <summary>
    /// Repair raises a negative saved value to 0, for example -5 becomes 0.
    /// </summary>
    [JsonProperty]
    public int Money { get; set; }

    [JsonProperty]
    public bool Music { get; set; } = true;

    [JsonProperty]
    public bool Sound { get; set; } = true;

    [JsonProperty]
    public bool PersonalizedAds { get; set; } = true;

    /// <summary>
    /// Set by the constructor and saved as an integer, so renumbering SystemLanguage would change
    /// the meaning of existing saves.
    /// </summary>
    [JsonProperty]
    public SystemLanguage Language { get; set; }

    [JsonProperty]
    public TimeSpan PlayTime { get; set; }

    [JsonProperty]
    public string? MorseValue { get; set; }

    /// <summary>
    /// Unlike the other lists it has a setter, but loading still copies into the current list.
    /// Assigning a new list cuts off anyone holding the old one.
    /// </summary>
    [JsonProperty]
    public List<string> OpenedSuspects { get; set; } = new();

    /// <summary>
    /// Starts at 1, and repair keeps it from 1 to int.MaxValue - 1: a saved 0 becomes 1, and
    /// 2147483647 becomes 2147483646.
    /// </summary>
    [JsonProperty]
    public int SessionNumber { get; set; } = 1;

    [JsonProperty]
    public bool GameStarted { get; set; }

    [JsonProperty]
    public bool GlobalGameStarted { get; set; }

    [JsonProperty]
    public bool CutPictureWatched { get; set; }

    [JsonProperty]
    public int SelectMurdererAttempt { get; set; }

    /// <summary>
    /// After loading, repair drops null entries and sets negative murderer attempts inside the rest
    /// to 0.
    /// </summary>
    [JsonProperty]
    public Dictionary<string, StorySaveModel> StoriesData { get; } = new();

    [JsonProperty]
    public Dictionary<string, int> ActionCounter { get; } = new();

    [JsonProperty]
    public int LastMigration { get; set; }

    /// <summary>
    /// The earliest possible DateTime, so a value that was never set compares as past.
    /// </summary>
    [JsonProperty]
    public DateTime DailyRewardNextDate { get; set; } = DateTime.MinValue;

    [JsonProperty]
    public int DailyRewardDay { get; set; }

    [JsonProperty]
    public bool FacebookShared { get; set; }

    /// <summary>
    /// Not saved, so neither loading nor a reset sets it back to 0.
    /// </summary>
    public int OpenedLocationCountPerSession { get; set; }

    /// <summary>Kept so older documents keep their contents; nothing reads or writes it.</summary>
    [JsonProperty]
    public List<string> ClueIds { get; } = new();

    [JsonProperty]
    public int AndroidNextDayNotificationId { get; set; }

    /// <summary>
    /// On by default; a document without this key leaves the current value alone.
    /// </summary>
    [JsonProperty]
    public bool AndroidNotification { get; set; } = true;

    [JsonProperty]
    public int CurrentNotificationText { get; set; }

    [JsonProperty]
    public DateTime NextIncomingCallTime { get; set; } = DateTime.MinValue;

    [JsonProperty]
    public DateTime NextAdIncomingCallTime { get; set; } = DateTime.MinValue;

    [JsonProperty]
    public Dictionary<string, int> AbGroup { get; } = new();

    [JsonProperty]
    public string? LastOpenedScreen { get; set; }

    [JsonProperty]
    public bool HintEnabled { get; set; }

    [JsonProperty]
    public DateTime NextHintAvailable { get; set; } = DateTime.MinValue;

    [JsonProperty]
    public Dictionary<string, int> RiddleAdsCounter { get; } = new();

    [JsonProperty]
    public Dictionary<string, int> TransitionsAdsCounter { get; } = new();

    [JsonProperty]
    public Dictionary<string, string> LastTransition { get; } = new();

    [JsonProperty]
    public bool Pellory2InstallClick { get; set; }

    [JsonProperty]
    public bool Pellory2PopupShown { get; set; }

    [JsonProperty]
    public string? CurrentStory { get; set; }

    [JsonProperty]
    public bool StoryNotificationPopupShowed { get; set; }

    [JsonProperty]
    public List<string> OpenedLocations { get; } = new();

    /// <summary>
    /// The saved properties keep the concrete List and Dictionary types because
    /// PlayerDataContractResolver recognises only those. These explicit members return the same
    /// objects under the interface types, and without JsonProperty they are not saved a second
    /// time.
    /// </summary>
    IList<string> IPlayerData.OpenedLocations => OpenedLocations;

    IList<string> IPlayerData.CompletedRiddles => CompletedRiddles;

    IList<string> IPlayerData.UsedHints => UsedHints;

    IList<string> IPlayerData.UsedReactions => UsedReactions;

    IList<string> IPlayerData.Rewards => Rewards;

    IList<string> IPlayerData.PendingRewards => PendingRewards;

    IList<string> IPlayerData.OpenedSuspectPhotos => OpenedSuspectPhotos;

    IList<int> IPlayerData.CompareImageDiffs => CompareImageDiffs;

    IDictionary<int, string> IPlayerData.SudokuValues => SudokuValues;

    IDictionary<string, StorySaveModel> IPlayerData.StoriesData => StoriesData;

    IDictionary<string, int> IPlayerData.ActionCounter => ActionCounter;

    IDictionary<string, int> IPlayerData.AbGroup => AbGroup;

    IDictionary<string, int> IPlayerData.RiddleAdsCounter => RiddleAdsCounter;

    IDictionary<string, int> IPlayerData.TransitionsAdsCounter => TransitionsAdsCounter;

    IDictionary<string, string> IPlayerData.LastTransition => LastTransition;

    /// <summary>
    /// Does not look for an existing entry: adding the same clue and story twice gives two entries,
    /// so merging amounts is up to the caller.
    /// </summary>
    public void AddClue(ClueHolder clueHolder)
    {
        ArgumentNullException.ThrowIfNull(clueHolder);
        _clues.Add(clueHolder);
    }

    /// <summary>
    /// Touches the collected list alone; a new find that belongs in both lists needs AddClue as
    /// well.
    /// </summary>
    public void AddCollectedClue(ClueHolder clueHolder)
    {
        ArgumentNullException.ThrowIfNull(clueHolder);
        _collectedClues.Add(clueHolder);
    }

    /// <summary>Takes out saved clue entries that are null, name no clue or hold a negative amount; returns how
    /// many.</summary>
    internal int RemoveBrokenClues() =>
        _clues.RemoveAll(IsBroken) + _collectedClues.RemoveAll(IsBroken);

    public void RemoveCollectedClue(IClueHolder clueHolder)
    {
        ArgumentNullException.ThrowIfNull(clueHolder);
        // Both ids must match exactly, including case. A null StoryId matches only entries whose
        // StoryId is null, and the holder's Amount plays no part.
        _collectedClues.RemoveAll(held => held.ClueId == clueHolder.ClueId && held.StoryId == clueHolder.StoryId);
    }

    public void RemoveClue(IClueHolder clueHolder)
    {
        ArgumentNullException.ThrowIfNull(clueHolder);

        // Clue ids repeat across stories; matching the id alone would take the other story's item too.
        _clues.RemoveAll(held => held.ClueId == clueHolder.ClueId && held.StoryId == clueHolder.StoryId);
    }

    /// <summary>
    /// Accepts null because the converter returns null for a null entry. An amount of 0 is kept,
    /// while -1 or an empty ClueId marks the entry for removal.
    /// </summary>
    private static bool IsBroken(ClueHolder? held) => held is null || string.IsNullOrEmpty(held.ClueId) || held.Amount < 0;
}
