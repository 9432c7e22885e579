/*
 * Instantiates the riddle layouts found in the content folder and checks, by the interfaces their
 * components implement, that they can be played and can show their state. Layouts turns the
 * folders into theory cases, so a new Riddle_ folder is tested without a change here. The two name
 * sets hold the exceptions.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests;

public sealed class RiddleLayoutTests : IDisposable
{
    private readonly SceneRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Passes on bare folder names in ordinal order, which keeps the case order the same whatever
    /// order the file system returns.
    /// </summary>
    public static TheoryData<string> Layouts()
    {
        var data = new TheoryData<string>();
        foreach (var folder in Directory.GetDirectories(Path.Combine(SceneRun.ContentRoot, "Prefabs", "Riddles"), "Riddle_*").Order(StringComparer.Ordinal))
        {
            data.Add(Path.GetFileName(folder));
        }

        return data;
    }

    /// <summary>
    /// These are excused from both checks: they join ScreenLooks below and also satisfy the input
    /// check by name.
    /// </summary>
    private static readonly HashSet<string> SelfOpening = ["Riddle_SlotMachine", "Riddle_SistersFrame"];

    private static readonly HashSet<string> ScreenLooks = [.. SelfOpening, "Riddle_KensPhone", "Riddle_StillsCamera"];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Every_riddle_layout_builds_in_the_engine_with_its_inputs_and_its_solved_and_unsolved_looks(string name)
    {
        // The layout is named like its folder, so Riddle_KensPhone loads
        // "Prefabs/Riddles/Riddle_KensPhone/Riddle_KensPhone".
        var root = _run.Runtime.Layouts.Load("Prefabs/Riddles/" + name + "/" + name).Instantiate();

        // Inactive objects are included, since a look or input that starts switched off still
        // counts.
        var views = root.GetComponentsInChildren<Component>(includeInactive: true);
        var markers = root.GetComponentsInChildren<ICompletedRiddleView>(includeInactive: true);

        // The computers are browsers that are never solved, and the props that open themselves or step through
        // their screens show their state by those screens; every other code riddle shows whether it is solved.
        if ((!views.Any(view => view is IAlexComputerScreen) || name == "Riddle_JessPhone") && !ScreenLooks.Contains(name))
        {
            Assert.Contains(markers, marker => marker.IsCompleted);
            Assert.Contains(markers, marker => !marker.IsCompleted);
        }

        // One component with one of these interfaces is enough. A layout whose input is of a new
        // kind fails until its interface is added here.
        Assert.True(
            views.Any(view => view is IPasswordButton or IKeyboardPasswordInputField or IMorseView or ISudokuInputField or IAlexComputerScreen or IRollPasswordButton or IScrollBoxView or ICrosswordElementView or IWitchExperimentIngredientView)
                || views.Any(view => view is IQuadPasswordButton or IThumblerElement or IEinsteinManButton or IRandomSwitcherButton)
                || views.Any(view => view is IYoungsComputerView or IKensPhoneRiddleView or IFindClueOnOpenView) || SelfOpening.Contains(name)
                || views.Any(view => view is IDraggableView or ILockPlugView)
                || views.Any(view => view is ICryptexRingView or IClockArrowView or IStudioCircleDragView or IPhonePasswordConnectedButton)
                || views.Any(view => view is IPuzzleElementView or ISwitchBoxCell or IMemoryElementView or ICompareImageButtonView),
            name + " holds none of the riddles' inputs");
    }
}
