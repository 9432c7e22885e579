/*
 * Holds the fakes for tests of the suspects tab: one object that answers for the services and
 * sibling presenters, and a list row that remembers what was written to it. A test fills the id
 * sets to choose which suspects are opened, unlocked or have motives, lets the tab run, then reads
 * Calls and the row properties. The queries look at the sets at the moment of the call, so a test
 * can change the state between two steps without rebuilding anything.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Presentation.Progress.Interfaces;
using MZ.Localization;

namespace MZ.Corvane.Presentation.Tests.Progress;

/// <summary>The suspects' rules and the other presenters of the tab as one recording fake: the main story's
/// suspects, which of them are opened, named and have their motives, and every call the tab makes.</summary>
internal sealed class SuspectWorld : ISuspectRepository, IOpenedSuspectService, ISuspectLocalizationService,
    ISuspectAvatarPresenter, ISuspectDetailsPresenter, ISuspectDocumentsDetailsPresenter, ISuspectSelectMurdererPresenter,
    ISelectMurdererAnalyticsSystem, ILocalizationManager
{
    /// <summary>
    /// Keeps the order in which Add received the ids, which is also the order the tab sees;
    /// duplicates are not filtered.
    /// </summary>
    private readonly List<ISuspectEntity> _main = new();

    public HashSet<string> Opened { get; } = new();

    public HashSet<string> Unlocked { get; } = new();

    public HashSet<string> WithMotives { get; } = new();

    /// <summary>Ids of the other story, which the saved list may hold.</summary>
    public HashSet<string> OtherStory { get; } = new();

    public string Language { get; set; } = "en";

    public List<string> Calls { get; } = new();

    public IReadOnlyList<ISuspectEntity> MainStorySuspects => _main;

    public void Add(params string[] ids) => _main.AddRange(ids.Select(id => new SuspectEntity { Id = id }));

    /// <summary>
    /// Throws for an id outside the main story, while TryGet returns null for it.
    /// </summary>
    public ISuspectEntity Get(string suspectId) => TryGet(suspectId) ?? throw new ArgumentException(suspectId);

    public ISuspectEntity? TryGet(string? suspectId) => _main.FirstOrDefault(suspect => suspect.Id == suspectId);

    /// <summary>
    /// Wider than TryGet: an id placed in OtherStory alone is known here, yet TryGet gives null and
    /// Get throws for it.
    /// </summary>
    public bool IsKnownInAnyStory(string suspectId) => TryGet(suspectId) != null || OtherStory.Contains(suspectId);

    public IReadOnlyList<ISuspectEntity> GetByClue(IClueEntity clue) => [];

    public bool IsOpened(ISuspectEntity suspect) => Opened.Contains(suspect.Id);

    public bool IsClueOpenSuspect(IClueEntity clue) => false;

    public bool DetailsUnlocked(ISuspectEntity suspect) => Unlocked.Contains(suspect.Id);

    /// <summary>
    /// Name and details share the Unlocked set, so a test cannot unlock one without the other.
    /// </summary>
    public bool NameUnlocked(ISuspectEntity suspect) => DetailsUnlocked(suspect);

    public bool EvidenceExists(ISuspectEntity suspect) => WithMotives.Contains(suspect.Id);

    /// <summary>
    /// Counts the ids in the set without comparing them to the suspects, so an id that was not
    /// added as a suspect counts too.
    /// </summary>
    public int GetMotivesFound() => WithMotives.Count;

    public int GetMotivesTotal() => _main.Count;

    /// <summary>
    /// For id "a" in English this gives "en a.name" once unlocked and "en stranger" before that, so
    /// both the lock state and the language can be read from the text.
    /// </summary>
    public string GetSuspectName(string suspectId) => Unlocked.Contains(suspectId) ? $"{Language} {suspectId}.name" : $"{Language} stranger";

    /// <summary>
    /// Carries no language prefix, unlike the name and info texts, so it stays the same when
    /// Language changes.
    /// </summary>
    public string GetSuspectOccupation(string suspectId) => suspectId + ".occupation";

    public string GetSuspectDescription(string suspectId) => suspectId + ".description";

    public string GetSuspectInfo(string suspectId) => $"{Language} {suspectId}.inform";

    public void Present(string suspectId, ISuspectAvatarView view)
    {
    }

    public void Reset(ISuspectAvatarView view)
    {
    }

    public void UpdateActiveStatus(string suspectId, ISuspectAvatarView view)
    {
    }

    /// <summary>
    /// Explicit implementations keep the Show and Close methods of the three presenters apart. Each
    /// writes its own label into the shared list, so the order of calls across presenters can be
    /// checked.
    /// </summary>
    void ISuspectDetailsPresenter.Show(string suspectId) => Calls.Add("details " + suspectId);

    void ISuspectDetailsPresenter.Close() => Calls.Add("details closed");

    void ISuspectDocumentsDetailsPresenter.Show(string titleKey, string detailsKey) => Calls.Add("document " + titleKey);

    void ISuspectDocumentsDetailsPresenter.Close() => Calls.Add("document closed");

    void ISuspectSelectMurdererPresenter.Show() => Calls.Add("choice shown");

    void ISuspectSelectMurdererPresenter.Close() => Calls.Add("choice closed");

    public void OpenSelectMurdererView() => Calls.Add("analytics choice");

    public void AccuseMurderer(string? suspectId, int attempt, bool isRight)
    {
    }

    /// <summary>
    /// Does nothing; a test changes the language through the Language property.
    /// </summary>
    public void ChangeLanguage(SystemLanguage language)
    {
    }

    public void SetDebugKeys(bool status)
    {
    }

    /// <summary>
    /// Has to be explicit, because the suspect lookup above already takes the public Get with the
    /// same parameter and another return type.
    /// </summary>
    string ILocalizationManager.Get(string localizationKey) => $"{Language} {localizationKey}";
}

/// <summary>
/// A list row that stores the last value of each setter for the test to read. The preset stands for
/// an id the row holds before the tab assigns one.
/// </summary>
internal sealed class FakeSuspectRow(string? preset = null) : ISuspectListElement
{
    private Action? _open;
    private string? _suspectId = preset;

    public string? SuspectId
    {
        // An empty id reads as null, so a row preset with "" looks the same as one without an id.
        get => string.IsNullOrEmpty(_suspectId) ? null : _suspectId;
        set => _suspectId = value;
    }

    public bool Active { get; private set; }

    public bool Interactable { get; private set; } = true;

    public bool Badge { get; private set; }

    public string Name { get; private set; } = "";

    public string Info { get; private set; } = "";

    public string Evidence { get; private set; } = "";

    public bool EvidenceExists { get; private set; }

    /// <summary>
    /// Runs the stored action whatever Interactable says, so a test of a disabled row has to check
    /// that property itself.
    /// </summary>
    public void Press() => _open?.Invoke();

    /// <summary>
    /// Replaces the former action, so a row that is reused for another suspect runs just the latest
    /// one.
    /// </summary>
    public void SetOnOpenDetails(Action onClick) => _open = onClick;

    public void SetDetailsInteractable(bool status) => Interactable = status;

    public void SetNotificationStatus(bool status) => Badge = status;

    public void SetName(string text) => Name = text;

    public void SetInfo(string text) => Info = text;

    public void SetEvidenceStatus(string text, bool exists) => (Evidence, EvidenceExists) = (text, exists);

    public void SetActive(bool status) => Active = status;

    public void SetPartSprites(IReadOnlyList<string> sprites)
    {
    }

    public void SetActiveAvatarPart(int index, bool status)
    {
    }
}
