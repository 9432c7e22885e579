using System.Numerics;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Exploration.Inventory;

/// <summary>A newly found item's icon flying from the tap into its inventory cell: it grows, shrinks and fades on
/// the way, and is gone when it lands.</summary>
internal static class ClueFlyIn
{
    private const float TotalAnimationDuration = 0.7f;
    private const float ScaleUpDuration = 0.35f;
    private const float ScaleDownDuration = 0.455f;
    private const float ScaleMaxSize = 1.5f;
    private const float ScaleBaseSize = 0.5f;
    private const float FadeDelay = 0.21f;
    private const float FadeOutDuration = 0.553f;

    /// <summary>Starts the flight under <paramref name="parent"/>, which must not clip it (a strip that clips its
    /// cells would hide the flight until it arrived).</summary>
    public static void Start(TweenManager tweens, ITexture texture, Vector2 size, RectTransform cell, RectTransform parent, Vector2 pointerPosition)
    {
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, pointerPosition, out var local))
        {
            return;
        }

        var start = local - parent.Rect.Center;
        var fly = new GameObject("FlyIn");
        fly.SetParent(parent.GameObject);
        var rect = fly.RectTransform;
        rect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        rect.SizeDelta = size;
        rect.AnchoredPosition = start;
        rect.LocalScale = new Vector2(ScaleBaseSize);
        fly.AddComponent(new Image { Texture = texture, PreserveAspect = true, RaycastTarget = false });
        var group = (CanvasGroup)fly.AddComponent(new CanvasGroup { BlocksRaycasts = false });

        // The cell's place is read on every step: the strip lays a new cell out only after it was created.
        var progress = 0f;
        tweens.To(fly, () => progress, value =>
        {
            progress = value;
            if (!cell.GameObject.IsDestroyed)
            {
                rect.AnchoredPosition = Vector2.Lerp(start, CentreIn(cell, parent), value);
            }
        }, 1f, TotalAnimationDuration);
        tweens.Sequence(fly)
            .Append(tweens.DoScale(rect, ScaleMaxSize, ScaleUpDuration))
            .Append(tweens.DoScale(rect, ScaleBaseSize * 2f, ScaleDownDuration));
        tweens.Sequence(fly)
            .AppendInterval(FadeDelay)
            .Append(tweens.DoFade(group, 0f, FadeOutDuration, fly))
            .AppendCallback(fly.Destroy);
    }

    // The anchored position, for a child of the parent anchored at its centre, of the cell's centre.
    private static Vector2 CentreIn(RectTransform cell, RectTransform parent) =>
        parent.InverseTransformPoint(cell.TransformPoint(cell.Rect.Center)) - parent.Rect.Center;
}
