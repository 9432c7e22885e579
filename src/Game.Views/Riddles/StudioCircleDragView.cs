using System.Numerics;
using MZ.Corvane.Presentation.Riddles;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Input;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>
/// The studio circles: a drag picks the innermost ring whose edge lies beyond the press and turns it round its own
/// centre, in the direction the pointer goes round it, a little slower than the pointer as a heavy dial turns; on
/// release the ring settles on the character it shows. Each ring keeps its own character, read from its authored angle
/// when the view wakes, so a ring never turned still counts.
/// </summary>
internal sealed class StudioCircleDragView : Component, IStudioCircleDragView, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float SnapSeconds = 0.2f;
    private const float TurnRatio = 1f / 1.3f;

    private readonly TweenManager _tweens;
    private int[] _indices = [];
    private Action<string>? _onCheck;
    private bool _listening;
    private bool _locked;
    private int _selected = -1;
    private Vector2 _previous;

    public StudioCircleDragView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    /// <summary>The turning rings, innermost first.</summary>
    public List<StudioCircleRing> Rings { get; set; } = [];

    public Button? CheckButton { get; set; }

    /// <summary>The character index each ring shows, innermost first.</summary>
    public IReadOnlyList<int> Indices => _indices;

    public void SetOnCheck(Action<string> onCheck)
    {
        _onCheck = onCheck;
        if (!_listening && CheckButton != null)
        {
            _listening = true;
            CheckButton.OnClick.AddListener(Check);
        }
    }

    public bool ShowCode(string code)
    {
        if (code.Length != Rings.Count)
        {
            return false;
        }

        for (var i = 0; i < Rings.Count; i++)
        {
            var index = Rings[i].Characters.IndexOf(code[i], StringComparison.Ordinal);
            if (index < 0)
            {
                return false;
            }

            _tweens.KillAll(Rings[i].GameObject);
            _indices[i] = index;
            Rings[i].GameObject.RectTransform.LocalRotation = DialReading.CircleAngle(index, Rings[i].Characters.Length);
        }

        return true;
    }

    public void Lock()
    {
        _locked = true;
        _selected = -1;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        _selected = -1;
        if (_locked)
        {
            return;
        }

        for (var i = 0; i < Rings.Count; i++)
        {
            var ring = Rings[i];
            if (ring.Characters.Length > 0
                && Vector2.Distance(eventData.PressWorldPosition, ring.GameObject.RectTransform.WorldPosition) < ring.OuterRadius)
            {
                _selected = i;
                _previous = eventData.PressWorldPosition;
                _tweens.KillAll(ring.GameObject);
                return;
            }
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (_selected < 0)
        {
            return;
        }

        var ring = Rings[_selected];
        var rect = ring.GameObject.RectTransform;
        var centre = rect.WorldPosition;
        var turn = DialGeometry.SignedAngle(_previous - centre, eventData.WorldPosition - centre) * TurnRatio;
        rect.LocalRotation = DialReading.Normalise(rect.LocalRotation + turn);
        _indices[_selected] = DialReading.CircleIndex(rect.LocalRotation, ring.Characters.Length);
        _previous = eventData.WorldPosition;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (_selected < 0)
        {
            return;
        }

        var index = _selected;
        _selected = -1;
        var ring = Rings[index];
        _tweens.DoRotate(ring.GameObject.RectTransform, DialReading.CircleAngle(_indices[index], ring.Characters.Length), SnapSeconds, shortestPath: true);
    }

    protected override void Awake()
    {
        _indices = Rings.Select(static ring => ring.Characters.Length == 0 ? 0
            : DialReading.CircleIndex(ring.GameObject.RectTransform.LocalRotation, ring.Characters.Length)).ToArray();
    }

    private void Check()
    {
        if (_locked)
        {
            return;
        }

        var code = string.Concat(Rings.Select((ring, i) => ring.Characters.Length == 0 ? string.Empty : ring.Characters[_indices[i]].ToString()));
        _onCheck?.Invoke(code);
    }
}
