using Pellorium.Engine.Animation;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Exploration.Inventory;

/// <summary>
/// Pages an inventory strip that holds more cells than it shows: its two arrows move the cells by the whole cells
/// that fit, and each arrow is lit only while there are cells beyond its end. Dragging and the wheel scroll the same
/// strip; a page always comes to rest on a cell's edge.
/// </summary>
internal sealed class ClueListPager : Component, IUpdatable
{
    private const float PageDuration = 0.25f;

    // Less than this is rounding left by the layout, not a cell out of sight.
    private const float Slack = 0.5f;

    private readonly TweenManager _tweens;
    private Tween? _page;

    public ClueListPager(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public ScrollRect? ScrollRect { get; set; }

    public Button? Previous { get; set; }

    public Button? Next { get; set; }

    /// <summary>How far the cells are scrolled from the strip's start, in the strip's units.</summary>
    public float Offset => ScrollRect?.Content is { } content ? -content.AnchoredPosition.X : 0f;

    /// <summary>The largest offset: how much wider the cells are than the visible part.</summary>
    public float MaxOffset => ScrollRect?.Content is { } content
        ? MathF.Max(0f, content.Rect.Width - ScrollRect.ViewRect.Rect.Width)
        : 0f;

    public bool CanPagePrevious => Offset > Slack;

    public bool CanPageNext => Offset < MaxOffset - Slack;

    /// <summary>Moves one page towards the start (-1) or the end (+1); nothing when there is nothing that way.</summary>
    public void Page(int direction)
    {
        if (ScrollRect?.Content is not { } content || direction == 0 || (direction < 0 ? !CanPagePrevious : !CanPageNext))
        {
            return;
        }

        var step = CellStep(content);
        var perPage = MathF.Max(1f, MathF.Floor((ScrollRect.ViewRect.Rect.Width + Spacing(content)) / step));
        var target = Math.Clamp(MathF.Round((Offset + (MathF.Sign(direction) * perPage * step)) / step) * step, 0f, MaxOffset);
        _page?.Kill();
        ScrollRect.StopMovement();
        _page = _tweens.DoAnchorPosX(content, -target, PageDuration).SetEase(Ease.OutQuad);
    }

    /// <summary>Shows the strip's start at once, where a newly found item's cell is created.</summary>
    public void ShowStart()
    {
        if (ScrollRect?.Content is not { } content)
        {
            return;
        }

        _page?.Kill();
        _page = null;
        ScrollRect.StopMovement();
        content.AnchoredPosition = content.AnchoredPosition with { X = 0f };
    }

    public void Update()
    {
        if (ScrollRect?.IsDragging == true && _page != null)
        {
            _page.Kill();
            _page = null;
        }

        if (Previous != null)
        {
            Previous.Interactable = CanPagePrevious;
        }

        if (Next != null)
        {
            Next.Interactable = CanPageNext;
        }
    }

    protected override void Awake()
    {
        Previous?.OnClick.AddListener(() => Page(-1));
        Next?.OnClick.AddListener(() => Page(1));
    }

    protected override void OnDestroy() => _page?.Kill();

    private static float Spacing(RectTransform content) => content.GameObject.GetComponent<HorizontalLayoutGroup>()?.Spacing ?? 0f;

    private static float CellStep(RectTransform content)
    {
        foreach (var child in content.GameObject.Children)
        {
            if (child.ActiveSelf && !child.IsDestroyed && child.RectTransform.Rect.Width > 0f)
            {
                return child.RectTransform.Rect.Width + Spacing(content);
            }
        }

        return MathF.Max(1f, content.Rect.Width);
    }
}
