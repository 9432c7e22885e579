/*
 * Builds suspect fixtures on top of an ExplorationRig, together with the systems under test that
 * work on them. A test adds suspects, which also adds the clues they need, then asks for a
 * repository, the opening and photo systems, or the accusation system. The nested doubles stand in
 * for handlers, analytics and the decision window, and they write short text lines to the list
 * they are given. Where that list is the rig's event list, a test can check what happened and in
 * which order.
 */
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Stories;
using MZ.Corvane.Logic.Progress.Interfaces;
using MZ.Corvane.Logic.Progress.Suspects;
using MZ.Corvane.Logic.Services.Interfaces;
using MZ.Corvane.Logic.Tests.Exploration;

namespace MZ.Corvane.Logic.Tests.Progress;

/// <summary>The suspect rules over the exploration rig's two stories. Each story has its own "suspect.same" drawn
/// from the clue id both stories use ("clue.shared"), so a lookup by id alone shows up as the wrong story's suspect.</summary>
internal sealed class SuspectRig
{
    public ExplorationRig Rig { get; } = new();

    public List<string> Events => Rig.Events;

    /// <summary>
    /// Clues, photo clues and the suspect share the one story passed in, so two suspects with the
    /// same id and clue ids in different stories hold separate clue entities. Null photos or
    /// motives mean none. Nothing here checks for a suspect already added under that id.
    /// </summary>
    public SuspectEntity AddSuspect(string id, StoryEntity story, string[] clues, string[]? photos = null,
        string[]? motives = null, bool murderer = false)
    {
        var suspect = new SuspectEntity { Id = id, Story = story, IsMurderer = murderer };
        suspect.Clues.AddRange(clues.Select(clue => Clue(clue, story)));
        suspect.PhotoClues.AddRange((photos ?? []).Select(clue => Clue(clue, story, photo: true)));
        suspect.Motives.AddRange(motives ?? []);
        Rig.GameData.Suspects.Add(suspect);
        return suspect;
    }

    /// <summary>
    /// Finds the clue by id and story together and creates it only when that pair is missing. The
    /// photo flag counts only on creation: an id listed first as a plain clue and then as a photo
    /// clue gives back the same plain entity.
    /// </summary>
    public IClueEntity Clue(string id, StoryEntity story, bool photo = false) =>
        Rig.GameData.Clues.FirstOrDefault(clue => clue.Id == id && clue.Story == story)
        ?? Rig.AddClue(id, story, clue => clue.IsPhoto = photo);

    public SuspectRepository Repository() => new(new ExplorationRig.FixedGameDataRepository(Rig.GameData), Rig.Stories);

    public OpenedSuspectService Opened(SuspectRepository repository) => new(repository, Rig.ClueService);

    /// <summary>Builds the opening and photo systems over the rig's stream; handlers record into the events.</summary>
    public (OpenSuspectSystem Open, OpenSuspectPhotoSystem Photos) Systems(params IOpenSuspectHandler[] extra)
    {
        // One repository instance serves the opened-suspect service and both systems.
        var repository = Repository();
        // The recorder goes after the extra handlers, so with a throwing handler in front, an
        // "opened" line appears only if the system carries on past the exception.
        var handlers = extra.Append(new RecordingHandler(Events)).ToArray();
        var open = new OpenSuspectSystem(Opened(repository), Rig.Found, repository, handlers, Rig.PlayerData, Rig.Exceptions);
        var manager = new SuspectPhotosManager(Rig.PlayerData, [new RecordingHandler(Events)], Rig.Exceptions);
        var photos = new OpenSuspectPhotoSystem(manager, Rig.Found, repository, new SuspectAvatarService(Rig.ClueService));
        return (open, photos);
    }

    /// <summary>
    /// The analytics lines go to the rig's events, while the decision writes to the list it was
    /// built with. Pass Events to the decision as well when a test needs the order between the two.
    /// </summary>
    public SelectMurdererSystem Accusation(RecordingDecision decision, SelectedMurdererContainer selected) =>
        new(Repository(), decision, selected, Rig.Finder, new RecordingAccuseAnalytics(Events),
            new StorySaveDataService(Rig.Stories, Rig.PlayerData), Rig.ClueService, Rig.Saves);

    internal sealed class RecordingHandler(List<string> events) : IOpenSuspectHandler, IOpenSuspectPhotoHandler
    {
        public void HandleOpenSuspect(ISuspectEntity suspectEntity) =>
            events.Add($"opened {suspectEntity.Id} of {suspectEntity.Story?.Id}");

        public void HandleOpenedSuspectPhoto(string suspectId) => events.Add("photo " + suspectId);
    }

    internal sealed class ThrowingHandler : IOpenSuspectHandler
    {
        public void HandleOpenSuspect(ISuspectEntity suspectEntity) => throw new InvalidOperationException("broken row");
    }

    internal sealed class RecordingAccuseAnalytics(List<string> events) : ISelectMurdererAnalyticsSystem
    {
        public void OpenSelectMurdererView() => events.Add("view");

        public void AccuseMurderer(string? suspectId, int attempt, bool isRight) =>
            events.Add($"accuse {suspectId} {attempt} {isRight}");
    }

    /// <summary>
    /// Keeps the close action instead of running it, so a test decides when the right-answer window
    /// closes. OnClose stays null until the system sets it.
    /// </summary>
    internal sealed class RecordingDecision(List<string> events) : IMurdererDecisionPresenter
    {
        public Action? OnClose { get; private set; }

        public void PresentRight() => events.Add("right");

        public void PresentWrong(string suspectId) => events.Add("wrong " + suspectId);

        public void SetOnCloseRightDecisionAction(Action onClose) => OnClose = onClose;
    }
}
