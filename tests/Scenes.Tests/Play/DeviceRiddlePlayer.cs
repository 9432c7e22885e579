using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>
/// Case two's small devices, worked as their screens ask: the typed codes of the inn computer and the trail camera,
/// the PIN of Ken's phone (opened with the SIM in hand), the office phone's anonymous message after its keypad,
/// the laptop's secret word and diary after its keypad, the stills camera's pictures one after another; the slot
/// machine and the frame need nothing but opening.
/// </summary>
internal sealed class DeviceRiddlePlayer : IRiddlePlayer
{
    private const string Sim = "item.youngs.sim";
    private const string SecretWord = "vurl";

    public bool Plays(IRiddleEntity riddle) => DeviceRiddleIds.All.Contains(riddle.Id);

    public bool NeverCompletes(IRiddleEntity riddle) => riddle.Id is DeviceRiddleIds.StillsCamera;

    public string? ItemToSelect(IRiddleEntity riddle) => DeviceRiddleIds.SimPhones.Contains(riddle.Id) ? Sim : null;

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        switch (riddle.Id)
        {
            case DeviceRiddleIds.InnComputer or DeviceRiddleIds.TrailCamera when !run.IsSolved(riddle.Id):
                DeviceInput.Retype(run, layout.GetComponentInChildren<YoungsComputerView>(includeInactive: true)!.GameObject, riddle.Password!);
                break;
            case DeviceRiddleIds.KensPhone when !run.IsSolved(riddle.Id) && layout.Find("Device/Screen/Pin") is { ActiveInHierarchy: true } pin:
                DeviceInput.Retype(run, pin.Find("Field")!, riddle.Password!);
                break;
            case DeviceRiddleIds.OfficePhone:
                Keypad(run, layout, riddle);
                TapIfShown(run, layout, "Device/Menu/Anon");
                break;
            case DeviceRiddleIds.AnnaComputer:
                Keypad(run, layout, riddle);
                if (layout.Find("Device/Secret") is { ActiveInHierarchy: true } secret)
                {
                    foreach (var letter in SecretWord)
                    {
                        DeviceInput.Press(run, secret.Find("Key_" + letter)!);
                    }

                    DeviceInput.Press(run, secret.Find("Check")!);
                }

                TapIfShown(run, layout, "Device/DiaryButton");
                break;
            case DeviceRiddleIds.StillsCamera:
                TapIfShown(run, layout, "Device/Screen/Start/View");
                TapIfShown(run, layout, "Device/Screen/Photo1/Next");
                TapIfShown(run, layout, "Device/Screen/Photo2/Next");
                break;
        }
    }

    private static void Keypad(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        if (!run.IsSolved(riddle.Id))
        {
            new CodeRiddlePlayer().Play(run, layout, riddle);
            run.Frames(DeviceInput.FeedbackFrames);
        }
    }

    private static void TapIfShown(SceneRun run, GameObject layout, string path)
    {
        if (layout.Find(path) is { ActiveInHierarchy: true } target)
        {
            DeviceInput.Press(run, target);
        }
    }
}
