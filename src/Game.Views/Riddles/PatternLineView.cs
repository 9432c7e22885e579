using System.Numerics;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The line of a pattern lock over its own polyline, which takes the points in its own local units.</summary>
internal sealed class PatternLineView : Component, IPatternLineView
{
    public UiPolyline? Line { get; set; }

    public void SetPoints(IReadOnlyList<Vector2> worldPoints)
    {
        var line = Line ?? GetComponent<UiPolyline>();
        if (line == null)
        {
            return;
        }

        var points = line.Points;
        points.Clear();
        for (var i = 0; i < worldPoints.Count; i++)
        {
            points.Add(line.RectTransform.InverseTransformPoint(worldPoints[i]));
        }
    }
}
