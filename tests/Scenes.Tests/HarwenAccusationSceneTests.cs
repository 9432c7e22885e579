/*
 * Plays the end of case two from a prepared save. The constructor writes the save before the run
 * starts, switches from case one to case two and opens the suspects tab, so each test begins at
 * the list of suspects. From there an accusation goes either through the board, where a candidate
 * is chosen and confirmed, or straight from a suspect's row. Both ways lead to a decision card
 * that stays locked for a while, and only closing the right one ends the case.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Save;
using Pellorium.Engine.Audio;
using Pellorium.Engine.Diagnostics;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>Case two's ending from a save that holds every motive and the opened accusation, played by taps.</summary>
public sealed class HarwenAccusationSceneTests : IDisposable
{
    private const string Story = StoryConstants.HarwenStory;
    private const string Page = "Canvas/MainMenuFrame/MainMenuSuspects/Suspects/List";
    private const string Accusation = "Canvas/Accusation";
    private const string Decisions = "Canvas/Decisions";

    private static readonly string[] Motives =
    [
        "clue.witchinside.annotated_novel", "clue.witchoutside.sign", "clue.youngs.ious", "clue.woods.ken_letters",
        "clue.woods.rights_letter", "clue.studio.bank_demand", "clue.woods.anna_will", "clue.woods.anna_email",
        "clue.woods.theo_letters", "clue.studio.theo_dismissal",
    ];

    private readonly string _data = Directory.CreateTempSubdirectory("pellorium-harwen-end-").FullName;
    private readonly SceneRun _run;

    public HarwenAccusationSceneTests()
    {
        BegunSave.Write(_data, new MemoryLogger(), data =>
        {
            // Each clue is added both as held and as collected, under case two's story id. The
            // ones outside Motives open the accusation and fill the suspect card.
            foreach (var clue in Motives.Concat(["clue.accuse.opened", "clue.teacher.picture.cutted", "clue.still.victor.1", "clue.still.victor.2", "clue.still.victor.4"]))
            {
                data.AddClue(new ClueHolder(clue, 1, Story));
                data.AddCollectedClue(new ClueHolder(clue, 1, Story));
            }

            data.OpenedSuspects.AddRange(["suspect.victor", "suspect.hester", "suspect.ken", "suspect.celia", "suspect.theo"]);
        });
        _run = new SceneRun(SceneRun.ContentRoot, _data);
        _run.OpenCaseOne();
        _run.SwitchToCaseTwo();
        _run.Tap(_run.MainMenu.Find("Tabs/SuspectsTab")!);
    }

    /// <summary>
    /// The run is closed before its data folder is deleted, so nothing is still using the files.
    /// </summary>
    public void Dispose()
    {
        _run.Dispose();
        Directory.Delete(_data, recursive: true);
    }

    [Fact]
    public void The_right_suspect_read_and_accused_ends_the_case_with_the_criminal_found_and_saved()
    {
        var rows = Enumerable.Range(1, 5).Select(i => _run.Find($"{Page}/Row{i}")).ToArray();
        // The rows do not follow the order in which the save lists the suspects: Victor comes
        // first there but third here.
        Assert.Equal(["Hester Crane", "Ken Young", "Victor Lane", "Celia Moreau", "Theo Brandt"], rows.Select(row => Text(row, "Name")));
        Assert.All(rows, row => Assert.Equal(("Motives: all found", true), (Text(row, "Evidence/Label"), row.Find("Accuse")!.ActiveSelf)));
        // Fifteen clues are held, but the evidence figure is 10, which matches the ten entries in
        // Motives. The second figure counts suspects, five of five.
        Assert.Equal("Evidence: 10/39\r\nMotives: 5/5", Text(_run.Find(Page), "Board/Motives"));

        // The array starts at zero, so this is Row3, Victor Lane, the same person as Candidate3 in
        // the accusation panel.
        _run.Tap(rows[2]);
        var card = _run.Find("Canvas/Popups/SuspectDetails");
        Assert.True(card.ActiveSelf);
        Assert.Equal("Victor Lane", Text(card, "Card/Name"));
        Assert.StartsWith("- ", Text(card, "Card/Clues"), StringComparison.Ordinal);
        // The save holds victor stills 1, 2 and 4, and the card shows parts 0, 1 and 3. The null
        // at part 2 matches the still that is not held.
        Assert.Equal(
            ["Sprites/Suspects/suspect.victor/0", "Sprites/Suspects/suspect.victor/1", null, "Sprites/Suspects/suspect.victor/3"],
            Enumerable.Range(0, 4).Select(i => card.Find($"Card/Avatar/Part{i}")!.GetComponent<Image>()!.Sprite));
        _run.Tap(card.Find("Card/Close")!);
        Assert.False(card.ActiveSelf);

        var entry = _run.Find(Page + "/Board/Accuse");
        _run.Tap(entry);
        _run.Tap(_run.Find(Accusation + "/Panel/Candidate3"));
        _run.Tap(_run.Find(Accusation + "/Panel/Accuse"));
        var right = _run.Find(Decisions + "/RightDecision");
        Assert.True(right.ActiveSelf);
        Assert.StartsWith("Victor Lane. He bought the beans", Text(right, "Card/Body"), StringComparison.Ordinal);
        Assert.True(_run.Find("Sounds/MurdererFound").GetComponent<AudioSource>()!.IsPlaying);
        // The decision card ignores attempts to close it at first, so the tap on Close works only
        // after this wait.
        _run.Frames(130);
        _run.Tap(right.Find("Card/Close")!);
        _run.Frames(3);

        var player = _run.Resolve<IPlayerData>();
        Assert.Contains(player.Clues, clue => clue.ClueId == "clue.common.criminal.found" && clue.StoryId == Story);
        // One accusation counts as one attempt, whether it is right or wrong.
        Assert.Equal(1, player.StoriesData[Story].SelectMurdererAttempt);
        Assert.False(right.ActiveSelf);
        Assert.False(_run.Find(Accusation).ActiveSelf);
        Assert.False(entry.ActiveSelf);
        Assert.All(Enumerable.Range(1, 5), i => Assert.False(_run.Find($"{Page}/Row{i}/Accuse").ActiveSelf));
        // Gives the save time to be written before the stored text is read.
        _run.Frames(40);
        var saved = _run.Resolve<IKeyValueStorage>().GetString(SaveConstants.PlayerDataKey);
        Assert.Contains("clue.common.criminal.found", saved, StringComparison.Ordinal);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void A_wrong_suspect_accused_from_its_row_tells_their_outcome_and_leaves_the_case_open()
    {
        // Row2 is Ken. Accusing from the row skips the candidate panel and shows the decision at
        // once.
        _run.Tap(_run.Find(Page + "/Row2/Accuse"));

        var wrong = _run.Find(Decisions + "/WrongDecision");
        Assert.True(wrong.ActiveSelf);
        Assert.StartsWith("Ken confesses at once", Text(wrong, "Card/Body"), StringComparison.Ordinal);
        // A wrong accusation leaves no selected murderer behind, even while its card is still
        // open.
        Assert.Null(_run.Resolve<ISelectedMurdererContainer>().SelectedMurderer.CurrentValue);
        // This tap comes during the lock and must change nothing; the same tap after 130 frames
        // closes the card.
        _run.Tap(wrong.Find("Card/Close")!);
        Assert.True(wrong.ActiveSelf);
        _run.Frames(130);
        _run.Tap(wrong.Find("Card/Close")!);
        _run.Frames(3);

        var player = _run.Resolve<IPlayerData>();
        Assert.False(wrong.ActiveSelf);
        Assert.DoesNotContain(player.Clues, clue => clue.ClueId == "clue.common.criminal.found");
        Assert.Equal(1, player.StoriesData[Story].SelectMurdererAttempt);
        // The board's button is still there, so the player can accuse again; after a right
        // accusation it is hidden.
        Assert.True(_run.Find(Page + "/Board/Accuse").ActiveSelf);
        Assert.Empty(_run.Errors());
    }

    [Fact]
    public void Escape_closes_the_choice_and_a_decision_only_once_its_lock_is_over_and_never_leaves_the_case()
    {
        _run.Tap(_run.Find(Page + "/Board/Accuse"));
        var choice = _run.Find(Accusation);
        _run.Press(Key.Escape);
        Assert.False(choice.ActiveSelf);
        Assert.Equal(SceneConstants.HarwenScene, _run.Scene.Name);

        _run.Tap(_run.Find(Page + "/Board/Accuse"));
        _run.Tap(_run.Find(Accusation + "/Panel/Candidate3"));
        _run.Tap(_run.Find(Accusation + "/Panel/Accuse"));
        var right = _run.Find(Decisions + "/RightDecision");
        // The back key obeys the same lock as the Close button, so this press leaves the card
        // open.
        _run.Press(Key.Escape);
        Assert.True(right.ActiveSelf);
        _run.Frames(130);
        _run.Press(Key.Escape);
        _run.Frames(3);

        Assert.False(right.ActiveSelf);
        // Closing the right decision also closes the choice beneath it, so no second press is
        // needed, and the scene stays the same.
        Assert.False(choice.ActiveSelf);
        Assert.Contains(_run.Resolve<IPlayerData>().Clues, clue => clue.ClueId == "clue.common.criminal.found" && clue.StoryId == Story);
        Assert.Equal(SceneConstants.HarwenScene, _run.Scene.Name);
        Assert.Empty(_run.Errors());
    }

    private static string Text(GameObject root, string path) => root.Find(path)!.GetComponent<Text>()!.Value;
}
