using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Platform;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>
/// One cryptex ring: a vertical drag turns it (a drag up by the screen's height is one full turn clockwise, ten
/// digits on), and on release it glides to its nearest digit and then reports. A ring destroyed while it glides
/// reports nothing, since the glide dies with it.
/// </summary>
internal sealed class CryptexRingView : Component, ICryptexRingView, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float SnapSeconds = 0.2f;

    private readonly TweenManager _tweens;
    private readonly IScreen _screen;
    private Action? _onChange;
    private bool _dragStarted;
    private bool _locked;
    private Tween? _snap;

    public CryptexRingView(TweenManager tweens, IScreen screen)
    {
        _tweens = tweens;
        _screen = screen;
    }

    /// <summary>The turning part; the ring's own rectangle when none is set.</summary>
    public RectTransform? RingBone { get; set; }

    public int CurrentNumber => DialReading.CryptexDigit(Bone.LocalRotation);

    private RectTransform Bone => RingBone ?? GameObject.RectTransform;

    public void SetOnChange(Action onChange) => _onChange = onChange;

    public void ShowNumber(int digit)
    {
        _snap?.Kill();
        Bone.LocalRotation = DialReading.CryptexAngle(digit);
    }

    public void Lock()
    {
        _locked = true;
        _dragStarted = false;
        _snap?.Kill();
        _snap = null;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (_locked)
        {
            return;
        }

        _snap?.Kill();
        _snap = null;
        _dragStarted = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        var height = _screen.Info.CurrentValue.Height;
        if (!_dragStarted || height <= 0)
        {
            return;
        }

        // The event's delta runs from the press on the first step, so the whole way the pointer went turns the ring.
        Bone.LocalRotation = DialReading.Normalise(Bone.LocalRotation - (eventData.WorldDelta.Y / height * 360f));
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!_dragStarted)
        {
            return;
        }

        _dragStarted = false;
        _snap = _tweens.DoRotate(Bone, DialReading.CryptexAngle(CurrentNumber), SnapSeconds, shortestPath: true)
            .OnComplete(() =>
            {
                _snap = null;
                Bone.LocalRotation = DialReading.Normalise(Bone.LocalRotation);
                _onChange?.Invoke();
            });
    }
}
