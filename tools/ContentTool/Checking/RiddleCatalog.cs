namespace Pellorium.ContentTool.Checking;

/// <summary>How a riddle id is answered: a code the player types, draws or sets (non-empty Password, an answer
/// text), a puzzle without an answer, or a device that its puzzle never completes.</summary>
internal enum AnswerKind
{
    Code,
    NoAnswer,
    Device,
}

/// <summary>One riddle id as the game's puzzles serve it: the presenter the riddle window dispatches it to, how it
/// is answered, whether it must stay reopenable, and the clues and reactions its puzzle finds or shows by code once
/// it is open and solved (they are not in the riddle record). A shown reaction may carry a condition of the puzzle's
/// own after "|": a clue id that must be held, or "!" and a clue id that must not be.</summary>
internal sealed record RiddleKind(string Presenter, AnswerKind Answer, bool Reopenable, string[] Finds, string[] Shows);

/// <summary>The riddle ids the puzzles serve. An id missing here has no puzzle: its layout shows, and only the help
/// panel's skip solves it.</summary>
internal static class RiddleCatalog
{
    private const string Keypad = "ElecPasswordPresenter";
    private const string Roller = "RollPasswordPresenter";
    private const string Pads = "QuadPasswordPresenter";
    private const string Pattern = "PhonePasswordConnectedButtonPresenter";
    private const string Strips = "ScrollBoxCustomRiddlePresenter";
    private const string TwinStrips = "ScrollerPasswordCustomRiddlePresenter";
    private const string Typed = "YoungsComputerCustomRiddlePresenter";
    private const string Computer = "AlexComputerPresenter";

    private static readonly Dictionary<string, RiddleKind> Kinds = Build();

    public static RiddleKind? Find(string id) => Kinds.TryGetValue(id, out var kind) ? kind : null;

    private static Dictionary<string, RiddleKind> Build()
    {
        var kinds = new Dictionary<string, RiddleKind>(StringComparer.Ordinal);
        void Add(string presenter, AnswerKind answer, params string[] ids)
        {
            foreach (var id in ids)
            {
                kinds[id] = new RiddleKind(presenter, answer, false, [], []);
            }
        }

        Add(Keypad, AnswerKind.Code, "elec.password", "riddle.office.locker", "riddle.office.door.password", "riddle.youngs.door",
            "riddle.jesschestelecpassword", "riddle.alex.downdrawer", "riddle.director.safeelecpassword", "riddle.artteacher.elecpassword",
            "riddle.mabel_locker.password", "riddle.phys_locker.password", "riddle.art_locker.password", "riddle.alex_locker.password",
            "riddle.director.enter.password", "riddle.director.table.phone", "riddle.horror.door.dinner", "riddle.horror.videorecorder");
        Add("KeyboardPasswordPresenter", AnswerKind.Code, "riddle.director.password");
        Add("MorsePresenter", AnswerKind.Code, "riddle.morse");
        Add("SudokuPresenter", AnswerKind.NoAnswer, "riddle.sudoku");
        Add(Roller, AnswerKind.Code, "riddle.youngs.kens_box", "riddle.rollpassword", "riddle.rollpassword.teachers", "riddle.art.casketrollpassword",
            "riddle.directorrollpassword", "riddle.mabel.bag");
        Add(Strips, AnswerKind.Code, "riddle.office.locker.box", "riddle.horror.cupboard");
        Add(TwinStrips, AnswerKind.Code, "riddle.woods.anna_scroller_box", "riddle.witch.scroller_box");
        Add("MailBoxScrollerCustomRiddlePresenter", AnswerKind.Code, "riddle.woods.mailbox");
        Add("CryptexCustomRiddlePresenter", AnswerKind.Code, "riddle.woods.cryptex");
        Add("ClockArrowsCustomRiddlePresenter", AnswerKind.Code, "riddle.youngs.clock");
        Add("StudioCircleCustomRiddlePresenter", AnswerKind.Code, "riddle.studio.circles");
        Add(Pads, AnswerKind.Code, "riddle.quadpassword", "riddle.phys_locker.bottlequadpassword");
        Add("ThumblersCustomRiddlePresenter", AnswerKind.Code, "riddle.office.thumblers");
        Add("RandomSwitchersPresenter", AnswerKind.NoAnswer, "riddle.randomswitchers");
        Add("EinsteinPresenter", AnswerKind.Code, "riddle.einstein");
        Add(Pattern, AnswerKind.Code, "riddle.phone", "riddle.director.alex_phone");
        Add("ForestPuzzlePresenter", AnswerKind.NoAnswer, "riddle.forestpuzzle", "riddle.horror.bathroom");
        Add("SwitchBoxCustomRiddlePresenter", AnswerKind.NoAnswer, "riddle.studio.switchbox");
        Add("DragPuzzlePresenter", AnswerKind.NoAnswer, "riddle.witch.puzzle");
        Add("BarcodePuzzleCustomRiddlePresenter", AnswerKind.NoAnswer, "riddle.woods.barcode_puzzle");
        Add("BagCustomRiddlePresenter", AnswerKind.NoAnswer, "riddle.bag");
        Add("LockPlugCustomRiddlePresenter", AnswerKind.NoAnswer, "riddle.youngs.breakinglock");
        Add("MemoryPresenter", AnswerKind.NoAnswer, "riddle.memory");
        Add("CompareImagePresenter", AnswerKind.NoAnswer, "riddle.compareimage");
        Add("CrosswordPresenter", AnswerKind.NoAnswer, "riddle.crossword");
        Add("AutoCompleteCustomRiddlePresenter", AnswerKind.NoAnswer, "riddle.youngs.casino", "riddle.woods.frame");

        kinds["riddle.alexcomputer"] = new(Computer, AnswerKind.Device, true,
            ["clue.alex.computer.password.complete", "clue.alexcomputer.article_1", "clue.alexcomputer.mabel", "clue.alex.computer.mabel_message.watched"], []);
        kinds["riddle.directorcomputer"] = new(Computer, AnswerKind.Device, true,
            ["clue.director.computer.password.completed", "clue.director.computer.email"],
            ["reaction.director.50", "reaction.director.51|!clue.director.usb.placed", "reaction.director.63|clue.director.usb.placed", "reaction.director.81|clue.director.computer.email"]);
        kinds["riddle.jessphonepassword"] = new(Computer, AnswerKind.Code, true,
            ["clue.jessroom.phone.anon.watched", "clue.jessroom.phone.alex.watched", "clue.jessroom.phone.miranda.watched"], []);
        kinds["riddle.office.phone"] = new("OfficePhoneElecPasswordCustomRiddlePresenter", AnswerKind.Code, true, ["clue.office.phone.anon.read"], []);
        kinds["riddle.woods.anna_computer"] = new("AnnaComputerCustomRiddlePresenter", AnswerKind.Code, true,
            ["clue.woods.anna_computer.secret", "clue.woods.anna_diary_entry"], []);
        kinds["riddle.youngs.computer"] = new(Typed, AnswerKind.Code, true, [], ["reaction.youngs.9", "reaction.youngs.10"]);
        kinds["riddle.woods.qr_phone"] = new(Typed, AnswerKind.Code, true, [], ["reaction.woods_second.14"]);
        kinds["riddle.youngs.kens_phone"] = new("KensPhoneCustomRiddlePresenter", AnswerKind.Code, true,
            ["clue.youngs.kens_phone.sim.placed", "clue.youngs.victor_sms"], ["reaction.youngs.14", "reaction.youngs.15"]);
        kinds["riddle.studio.camera"] = new("FindClueOnOpenSubviewCustomRiddlePresenter", AnswerKind.Device, true,
            ["clue.studio.photo_anna_cabin", "clue.studio.photo_long_coat", "clue.studio.photo_trailcam"], []);
        kinds["riddle.witch.experiment"] = new("WitchExperimentCustomRiddlePresenter", AnswerKind.NoAnswer, false, ["clue.witch.experiment.ricinine"], []);
        return kinds;
    }
}
