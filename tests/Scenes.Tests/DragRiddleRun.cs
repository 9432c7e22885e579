using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Core.Containers;
using MZ.Corvane.Logic.Core.Interfaces;
using MZ.Corvane.Scenes.Tests.Play;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests;

/// <summary>A story scene with one drag riddle open in its window, at a chosen window size, and drags through the
/// real pointer measured in the layout's units.</summary>
internal sealed class DragRiddleRun : IDisposable
{
    public DragRiddleRun(string riddleId, bool secondStory, int width = 1920, int height = 1080)
    {
        Run.OpenCaseOne();
        if (secondStory)
        {
            Run.SwitchToCaseTwo();
        }

        Run.Runtime.Resize(width, height);
        Run.Frames(2);
        Riddle = Run.Resolve<IGameDataRepository>().GetGameData().Riddles.Single(r => r.Id == riddleId);
        Run.Resolve<IOpenedRiddleContainer>().SetOpenedRiddle(Riddle);
        Run.Frames(2);
        Layout = RiddlePlayers.OpenLayout(Run, Riddle);
    }

    public SceneRun Run { get; } = new();

    public IRiddleEntity Riddle { get; }

    public GameObject Layout { get; }

    /// <summary>Screen pixels per layout unit.</summary>
    public float Scale => Run.Scene.GetComponent<Canvas>()!.ScaleFactor;

    public bool Solved => Run.IsSolved(Riddle.Id);

    public GameObject Find(string path) => Layout.Find(path) ?? throw new InvalidOperationException("No " + path + " in " + Layout.Name);

    /// <summary>Drags from the object's centre by an offset in layout units (y up), released where it ends.</summary>
    public void DragBy(GameObject target, Vector2 layoutUnits, int frames = 12)
    {
        var from = Run.Centre(target);
        Run.Drag(from, from + new Vector2(layoutUnits.X, -layoutUnits.Y) * Scale, frames);
    }

    /// <summary>Drags the object's centre onto a point in layout units from another object's centre.</summary>
    public void DragOnto(GameObject target, GameObject place, Vector2 offset = default)
    {
        var from = Run.Centre(target);
        Run.Drag(from, Run.Centre(place) + new Vector2(offset.X, -offset.Y) * Scale, frames: 12);
    }

    public void Dispose() => Run.Dispose();
}
