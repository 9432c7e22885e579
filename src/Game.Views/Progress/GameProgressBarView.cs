using MZ.Corvane.Presentation.Progress.Interfaces;
using System.Numerics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Progress;

/// <summary>The game progress bar: a filled image whose rectangle reaches at least <see cref="MinOffset"/> of the
/// bar's width, so a small progress still shows a sliver while the fill tells the true share.</summary>
internal sealed class GameProgressBarView : Component, IGameProgressBarView
{
    private Action? _onEnable;

    public Image? ImageBar { get; set; }

    public float MinOffset { get; set; }

    public void SetGameProgress(float progress)
    {
        if (ImageBar == null)
        {
            return;
        }

        var clamped = float.IsNaN(progress) ? 0f : Math.Clamp(progress, 0f, 1f);
        var rect = ImageBar.RectTransform;
        rect.AnchorMax = new Vector2(Math.Max(clamped, MinOffset), rect.AnchorMax.Y);
        rect.OffsetMax = Vector2.Zero;
        ImageBar.FillAmount = clamped;
    }

    public void SetOnEnableAction(Action action)
    {
        _onEnable = action;
        if (IsActiveAndEnabled)
        {
            action();
        }
    }

    protected override void OnEnable() => _onEnable?.Invoke();
}
