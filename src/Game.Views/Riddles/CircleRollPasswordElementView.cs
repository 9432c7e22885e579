using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>Turns its target so a wheel shows the roller's character: one step is a full turn over the dictionary.</summary>
internal sealed class CircleRollPasswordElementView : Component, IRollPasswordElementView
{
    public const double CircleDegree = 360.0;

    public RectTransform? Target { get; set; }

    public void UpdateView(int val, int dictionaryLength)
    {
        var target = Target ?? GameObject.RectTransform;
        if (dictionaryLength > 0)
        {
            target.LocalRotation = (float)(val * CircleDegree / dictionaryLength);
        }
    }
}
