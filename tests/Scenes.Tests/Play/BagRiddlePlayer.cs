/*
 * Clears the done button and then taps it, working in screen rectangles that the canvas converts
 * from each element's world bounds.
 */
using System.Numerics;
using MZ.Corvane.Data.Models;
using MZ.Corvane.Logic.Riddles;
using MZ.Corvane.Views.Riddles;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Scenes.Tests.Play;

/// <summary>The bag: every piece lying on the done button dragged up off it, then the button pressed.</summary>
internal sealed class BagRiddlePlayer : IRiddlePlayer
{
    public bool Plays(IRiddleEntity riddle) => DragRiddleIds.Bags.Contains(riddle.Id);

    public void Play(SceneRun run, GameObject layout, IRiddleEntity riddle)
    {
        var button = layout.GetComponentInChildren<CompleteRiddleButton>()!.GameObject;
        var canvas = run.Scene.GetComponent<Canvas>()!;
        var bottom = canvas.WorldToScreenRect(button.RectTransform.GetWorldBounds());
        foreach (var piece in layout.GetComponentsInChildren<DragPuzzleElement>())
        {
            var rect = canvas.WorldToScreenRect(piece.RectTransform.GetWorldBounds());
            // Only a piece whose centre lies on the button is moved; one overlapping it by an edge
            // stays.
            if (bottom.Contains(rect.Center))
            {
                // Screen y grows downward: with the button's top at 900 and a piece 80 high, the
                // centre goes to 850, leaving a 10-pixel gap.
                run.Drag(rect.Center, new Vector2(rect.Center.X, bottom.Y - rect.Height / 2f - 10f), frames: 12);
            }
        }

        run.Tap(button);
    }
}
