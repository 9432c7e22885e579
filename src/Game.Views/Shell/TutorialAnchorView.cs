using MZ.Corvane.Data.Definitions;
using System.Numerics;

using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Shell;

/// <summary>A point on the screen picture that the tutorial pointer can point at.</summary>
internal sealed class TutorialAnchorView : Component, ITutorialAnchorView
{
    public TutorialAnchorType Type { get; set; }

    public Vector2 Position => GameObject.RectTransform.WorldPosition;
}
