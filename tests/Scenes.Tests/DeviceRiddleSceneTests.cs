/*
 * Plays the second case's devices in one long run and checks solved riddles, held clues and
 * visible parts along the way. The constructor starts a story from the list, waits for the first
 * case's scene and switches to case two, so the tests begin there. Open shows a riddle through the
 * opened-riddle container and returns its layout; Type and taps act on that layout, while Solved
 * and Held read the outcome back through the active scene's container.
 */
using MZ.Corvane.Data.Definitions;
using MZ.Corvane.Data.Player;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Logic.Exploration.Interfaces;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Composition;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>
/// The phones, computers and self-opening props of the second case, opened in its real window and played through
/// taps and typing as a player would, in the case's own order (the slot machine's SIM goes into Ken's phone).
/// </summary>
public sealed class DeviceRiddleSceneTests : IDisposable
{
    private readonly SceneRun _run = new();

    public DeviceRiddleSceneTests()
    {
        _run.Frames(40);
        _run.Tap(_run.Find("Canvas/Stories/Viewport/Content").Children[0].Find("Details/Start")!);
        _run.Frames(1);
        // Waits for the scene to change and its curtain to go before switching cases; on a timeout
        // the whole log becomes the failure message.
        Assert.True(_run.Host.RunUntil(() => _run.Scene.Name == SceneConstants.VardenScene && !_run.Find("Canvas/Curtain").ActiveSelf, 300), string.Join("\n", _run.Logger.Entries.Select(e => e.ToString())));
        _run.SwitchToCaseTwo();
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_device_riddle_opens_and_is_played_to_its_end_in_the_real_window()
    {
        // Nothing is tapped between opening and the check, here or for the frame below: being
        // opened is what completes these two.
        Open(DeviceRiddleIds.Casino);
        Assert.True(Solved(DeviceRiddleIds.Casino));
        Assert.True(Held("item.youngs.sim"));
        Open(DeviceRiddleIds.Frame);
        Assert.True(Solved(DeviceRiddleIds.Frame));

        foreach (var (id, typed) in new[] { (DeviceRiddleIds.InnComputer, "CrookedStag"), (DeviceRiddleIds.TrailCamera, "CROWCAM7") })
        {
            var layout = Open(id);
            Type(layout.GetComponentInChildren<YoungsComputerView>(includeInactive: true)!.GameObject, typed);
            Assert.True(Solved(id), id);
            Assert.True(layout.Find("Device/Screen/Unlocked")!.ActiveSelf, id);
        }

        var phone = Open(DeviceRiddleIds.KensPhone);
        Assert.True(phone.Find("Device/Screen/NoSim")!.ActiveSelf);
        // Selecting the SIM does not change the phone already open. It is opened again with the
        // SIM selected, which places it and shows Pin in place of NoSim, and the new layout
        // replaces the old reference.
        Resolve<ISelectedItemContainer>().SetItem(Resolve<IClueRepository>().GetClue("item.youngs.sim", StoryConstants.HarwenStory));
        phone = Open(DeviceRiddleIds.KensPhone);
        Assert.True(Held("clue.youngs.kens_phone.sim.placed"));
        Assert.True(phone.Find("Device/Screen/Pin")!.ActiveSelf);
        Type(phone.Find("Device/Screen/Pin/Field")!, "0707");
        Assert.True(Solved(DeviceRiddleIds.KensPhone));
        Assert.True(Held("clue.youngs.victor_sms"));

        var office = Open(DeviceRiddleIds.OfficePhone);
        _run.Tap(office.Find("Device/Menu/Anon")!);
        Assert.True(Held("clue.office.phone.anon.read"));
        Assert.True(office.Find("Device/Menu/Anon/Read")!.ActiveSelf);
        Assert.False(office.Find("Device/Menu/Anon/Unread")!.ActiveSelf);

        var laptop = Open(DeviceRiddleIds.AnnaComputer);
        // One-letter entries become Key_ objects, so o is Key_o, while Remove and Check are used
        // as they stand. The o is typed and removed to exercise deletion, leaving v, u, r, l to be
        // checked.
        foreach (var key in new[] { "o", "Remove", "v", "u", "r", "l", "Check" })
        {
            _run.Tap(laptop.Find("Device/Secret/" + (key.Length == 1 ? "Key_" + key : key))!);
        }

        Assert.True(Held("clue.woods.anna_computer.secret"));
        Assert.False(laptop.Find("Device/Secret")!.ActiveSelf);
        _run.Tap(laptop.Find("Device/DiaryButton")!);
        Assert.True(Held("clue.woods.anna_diary_entry"));

        var camera = Open(DeviceRiddleIds.StillsCamera);
        _run.Tap(camera.Find("Device/Screen/Start/View")!);
        _run.Tap(camera.Find("Device/Screen/Photo1/Next")!);
        _run.Tap(camera.Find("Device/Screen/Photo2/Next")!);
        Assert.All(new[] { "clue.studio.photo_anna_cabin", "clue.studio.photo_long_coat", "clue.studio.photo_trailcam" },
            clue => Assert.True(Held(clue), clue));
        Assert.Empty(_run.Errors());
    }

    /// <summary>The window runs the presenters of one riddle in binding order: a device's own presenter after the
    /// keypad of its layout, and the find-on-open markers after the phone has picked its screen.</summary>
    [Fact]
    public void The_presenters_of_one_device_run_after_its_keypad_and_before_the_markers()
    {
        var order = Resolve<ICustomRiddlePresenter[]>().Select(presenter => presenter.GetType().Name).ToList();

        Assert.True(order.IndexOf("ElecPasswordPresenter") < order.IndexOf("AnnaComputerCustomRiddlePresenter"));
        Assert.True(order.IndexOf("AnnaComputerCustomRiddlePresenter") < order.IndexOf("FindClueOnOpenSubviewCustomRiddlePresenter"));
        Assert.True(order.IndexOf("ElecPasswordPresenter") < order.IndexOf("OfficePhoneElecPasswordCustomRiddlePresenter"));
        Assert.True(order.IndexOf("KensPhoneCustomRiddlePresenter") < order.IndexOf("FindClueOnOpenSubviewCustomRiddlePresenter"));
        // IndexOf gives -1 for an absent name, which would pass as the smaller side of the
        // comparisons above. This rules that out for ElecPasswordPresenter and also requires
        // AutoCompleteCustomRiddlePresenter, whose place in the order is not checked.
        Assert.DoesNotContain(-1, new[] { "ElecPasswordPresenter", "AutoCompleteCustomRiddlePresenter" }.Select(name => order.IndexOf(name)));
    }

    private GameObject Open(string id)
    {
        var riddle = Resolve<IGameDataRepository>().GetGameData().Screens.SelectMany(screen => screen.Riddles).First(r => r.Id == id);
        // Clearing the container first makes reopening the same riddle a real change of value,
        // which Ken's phone relies on when it is opened twice in a row.
        Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(null);
        _run.Frames(2);
        Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(riddle);
        _run.Frames(2);
        // Children already destroyed are skipped, so a closed layout of the same name is not
        // returned in place of the new one; two live ones would make SingleOrDefault throw.
        var layout = _run.Find("Canvas/RiddleWindow").Children.SingleOrDefault(child => child.Name == riddle.Prefab && !child.IsDestroyed);
        Assert.True(layout is not null, id + " did not open: " + string.Join("; ", _run.Logger.Entries.TakeLast(5)));
        return layout;
    }

    private bool Solved(string id) => Resolve<IPlayerData>().CompletedRiddles.Contains(id);

    private bool Held(string clueId) => Resolve<IClueService>().IsFound(clueId, StorySelectorType.CurrentStory);

    /// <summary>
    /// The order matters: the tap gives the field the focus, the text is queued as input, one frame
    /// lets the field take it, and only then does Enter submit it.
    /// </summary>
    private void Type(GameObject field, string text)
    {
        _run.Tap(field);
        _run.Runtime.Input.Text.AddRange(text);
        _run.Frames(1);
        _run.Press(Key.Enter);
    }

    /// <summary>
    /// The active context is looked up on each call, so the helpers follow a change of scene
    /// instead of holding on to an earlier container.
    /// </summary>
    private T Resolve<T>() => (T)((SceneContext)_run.Runtime.Scenes.ActiveContext!).Container.Resolve(typeof(T));
}
