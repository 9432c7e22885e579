using System.Drawing;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The done button of a riddle layout, on the object's own button.</summary>
internal sealed class CompleteRiddleButton : Component, ICompleteRiddleButton
{
    public RectangleF LayoutBounds => LayoutSpace.Bounds(RectTransform);

    public void SetOnClick(Action onClick) => GetComponent<Button>()?.OnClick.AddListener(onClick);

    public void Clear() => GetComponent<Button>()?.OnClick.RemoveAllListeners();
}
