/*
 * Runs one popup's show and hide tweens, holding the current sequence in a single field. Show and
 * Hide each stop the held sequence before starting their own, so a call made midway takes over.
 * The layout refresh is separate: it works on the rectangles gathered by an earlier
 * CollectLayoutGroups call and does nothing before one.
 */
using System.Numerics;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Loop;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Popups;

/// <summary>What the two simple popup bases share: the frame scales in over a darkening background and out again,
/// and the layout groups under the popup are laid out once more a frame after it shows.</summary>
internal sealed class SimplePopupAnimator
{
    public const float ShowSeconds = 0.25f;
    public const float HideSeconds = 0.2f;
    public const float BackgroundSeconds = 0.3f;
    public const float BackgroundAlpha = 0.8f;

    private readonly TweenManager _tweens;
    private readonly Frames _frames;
    private List<RectTransform> _layoutGroups = [];
    private Tween? _tweener;

    public SimplePopupAnimator(TweenManager tweens, Frames frames)
    {
        _tweens = tweens;
        _frames = frames;
    }

    /// <summary>
    /// Takes a snapshot: groups inactive now or added later are left out until the next call.
    /// </summary>
    public void CollectLayoutGroups(GameObject root) =>
        _layoutGroups = root.GetComponentsInChildren<LayoutGroup>(includeInactive: false).Select(group => group.RectTransform).ToList();

    public void Show(GameObject view, RectTransform frame, RectTransform? mainLayout, Image? background)
    {
        Kill();
        view.SetActive(true);
        if (mainLayout != null)
        {
            LayoutRebuilder.Rebuild(mainLayout);
        }

        frame.LocalScale = new Vector2(0.5f, 0.5f);
        var sequence = _tweens.Sequence(view).Append(_tweens.DoScale(frame, 1f, ShowSeconds).SetEase(Ease.OutBack));
        if (background != null)
        {
            sequence.Join(_tweens.DoColor(background, Color.Black.WithAlpha(BackgroundAlpha), BackgroundSeconds, view));
        }

        _tweener = sequence.OnComplete(() => _tweener = null);
    }

    public void Hide(GameObject view, RectTransform frame, Image? background, Action onHidden)
    {
        Kill();
        // A popup caught halfway through its show jumps to full size before it shrinks.
        frame.LocalScale = Vector2.One;
        var sequence = _tweens.Sequence(view).Append(_tweens.DoScale(frame, 0f, HideSeconds).SetEase(Ease.InOutBack));
        if (background != null)
        {
            // The colour tween outlasts the scale, so with a background the view is deactivated
            // after 0.3 s, not 0.2 s.
            sequence.Join(_tweens.DoColor(background, Color.Clear, BackgroundSeconds, view));
        }

        _tweener = sequence.OnComplete(() =>
        {
            // Cleared before the callback, so a Show called from onHidden keeps its new sequence
            // in the field.
            _tweener = null;
            view.SetActive(false);
            onHidden();
        });
    }

    public async Task RefreshLayout()
    {
        await _frames.Next();
        foreach (var rect in _layoutGroups)
        {
            LayoutRebuilder.Rebuild(rect);
        }
    }

    public void Kill()
    {
        var running = _tweener;
        _tweener = null;
        running?.Kill();
    }
}
