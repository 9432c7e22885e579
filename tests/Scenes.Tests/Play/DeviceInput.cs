using System.Numerics;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Views.Exploration;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>Presses and typing on a device's screen, with the character lines they bring tapped away on the line
/// itself so the taps never land on the device behind it.</summary>
internal static class DeviceInput
{
    public const int FeedbackFrames = 90;

    public static void Press(SceneRun run, GameObject target)
    {
        run.Tap(target);
        run.Frames(3);
        PeelLines(run);
    }

    /// <summary>Taps the field, clears what it holds, types the text and presses Enter.</summary>
    public static void Retype(SceneRun run, GameObject field, string text)
    {
        run.Tap(field);
        var held = field.GetComponent<Pellorium.Engine.Ui.InputField>()?.Text.Length ?? 0;
        run.Press(Key.End);
        for (var i = 0; i < held; i++)
        {
            run.Press(Key.Backspace);
        }

        run.TypeText(text);
        run.Press(Key.Enter);

        // The right/wrong flash lies over the device for a moment and takes the taps meant for it.
        run.Frames(FeedbackFrames);
        PeelLines(run);
    }

    public static void PeelLines(SceneRun run)
    {
        var opened = run.Resolve<IOpenedReactionContainer>().OpenedReaction;
        for (var taps = 0; taps < 8 && opened.CurrentValue != null; taps++)
        {
            var line = run.Scene.GetComponents<ReactionView>().FirstOrDefault(view => view.GameObject.ActiveInHierarchy);
            run.Tap(line != null ? run.Centre(line.GameObject) : new Vector2(960, 360));
            run.Frames(2);
        }
    }
}
