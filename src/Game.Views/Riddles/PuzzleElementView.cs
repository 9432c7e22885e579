using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Riddles;

/// <summary>
/// One tile of a tile puzzle, drawn upright by the layout. Its angle is always drawn from its rotation index, one
/// clockwise quarter per step, so the picture and the logic never disagree; a tweened turn belongs to the tile's
/// object and dies with the layout.
/// </summary>
internal sealed class PuzzleElementView : Component, IPuzzleElementView, IPointerClickHandler
{
    /// <summary>One step in degrees; the engine's angles grow counter-clockwise, so a clockwise step is negative.</summary>
    public const int RotateValue = -90;

    private readonly TweenManager _tweens;
    private Action? _clickAction;
    private bool _blocked;

    public PuzzleElementView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    /// <summary>The starting rotation, 0..3 quarter turns clockwise away from upright.</summary>
    public int BaseRotation { get; set; }

    public bool Animated { get; set; }

    public float AnimationDuration { get; set; } = 0.5f;

    public int CurrentRotation { get; private set; }

    public void SetOnClickAction(Action? clickAction) => _clickAction = clickAction;

    public void ResetRotate() => Draw();

    public void Rotate(Action callback)
    {
        var next = (CurrentRotation + 1) % 4;
        if (!Animated || AnimationDuration <= 0f)
        {
            CurrentRotation = next;
            Draw();
            callback();
            return;
        }

        _blocked = true;
        _tweens.DoRotate(RectTransform, RotateValue * (CurrentRotation + 1), AnimationDuration, shortestPath: true)
            .SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                _blocked = false;
                CurrentRotation = next;
                Draw();
                callback();
            });
    }

    public void ShowUpright()
    {
        _tweens.KillAll(GameObject);
        _blocked = false;
        CurrentRotation = 0;
        Draw();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!_blocked && _clickAction != null)
        {
            _clickAction();
        }
    }

    protected override void Awake() => CurrentRotation = ((BaseRotation % 4) + 4) % 4;

    private void Draw() => RectTransform.LocalRotation = RotateValue * CurrentRotation;
}
