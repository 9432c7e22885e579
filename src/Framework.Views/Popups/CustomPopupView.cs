using System.Numerics;
using MZ.Ui;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Popups;

/// <summary>
/// The layered popup window: a title, a content area and an action area inside a frame that scales in over a
/// darkening background, and a close control. While it is open it moves the content frame above a soft keyboard,
/// one second after the keyboard appears or goes, and never below the frame's own place.
/// </summary>
public sealed partial class CustomPopupView : Component, ICustomPopupView, IUpdatable
{
    public const float ShowScaleSeconds = 0.2f;
    public const float BackgroundSeconds = 0.3f;
    public const float BackgroundAlpha = 0.8f;

    private readonly TweenManager _tweens;
    private readonly ISoftKeyboardBridge _keyboard;
    private readonly List<IPopupPiece> _spawnedLayers = [];
    private SceneObjectPopupContainer? _content;
    private SceneObjectPopupContainer? _actions;
    private Tween? _tweener;

    public CustomPopupView(TweenManager tweens, ISoftKeyboardBridge keyboard)
    {
        _tweens = tweens;
        _keyboard = keyboard;
    }

    public Text? Title { get; set; }

    public CanvasGroup? CanvasGroup { get; set; }

    public Image? Background { get; set; }

    public GameObject? CloseButton { get; set; }

    /// <summary>The frame that scales in and out; the window's own rectangle when none is set.</summary>
    public RectTransform? MainContainer { get; set; }

    /// <summary>The frame moved above the soft keyboard.</summary>
    public RectTransform? ContentFrame { get; set; }

    public GameObject? Content { get; set; }

    public GameObject? Actions { get; set; }

    public IPopupContainer ContentContainer => _content ??= new SceneObjectPopupContainer(Content ?? GameObject);

    public IPopupContainer ActionsContainer => _actions ??= new SceneObjectPopupContainer(Actions ?? Content ?? GameObject);

    /// <summary>The pieces of the popup now shown, in the order they were registered.</summary>
    public IReadOnlyList<IPopupPiece> Layers => _spawnedLayers;

    public bool IsAnimating => _tweener != null;

    private RectTransform Frame => MainContainer ?? RectTransform;

    public void Show()
    {
        KillTween();
        if (CanvasGroup != null)
        {
            CanvasGroup.Alpha = 0f;
        }

        GameObject.SetActive(true);
        Frame.GameObject.SetActive(true);
        var content = Content?.RectTransform ?? Frame;
        LayoutRebuilder.Rebuild(LayoutRebuilder.FindLayoutRoot(content) ?? content);
        Frame.LocalScale = Vector2.Zero;
        var sequence = _tweens.Sequence(GameObject)
            .Append(_tweens.DoScale(Frame, 1f, ShowScaleSeconds).SetEase(Ease.OutBack));
        if (Background != null)
        {
            Background.Color = Color.Clear;
            sequence.Join(_tweens.DoColor(Background, Color.Black.WithAlpha(BackgroundAlpha), BackgroundSeconds, GameObject));
        }

        _tweener = sequence.OnComplete(() => _tweener = null);
    }

    public void EnableAlpha()
    {
        if (CanvasGroup != null)
        {
            CanvasGroup.Alpha = 1f;
        }
    }

    public void Hide()
    {
        if (_tweener != null)
        {
            SoftHide();
        }

        if (!GameObject.ActiveSelf)
        {
            FinishHide();
            return;
        }

        Frame.LocalScale = Vector2.One;
        var sequence = _tweens.Sequence(GameObject)
            .Append(_tweens.DoScale(Frame, 0f, ShowScaleSeconds).SetEase(Ease.InOutBack));
        if (Background != null)
        {
            sequence.Join(_tweens.DoColor(Background, Color.Clear, BackgroundSeconds, GameObject));
        }

        _tweener = sequence.OnComplete(() =>
        {
            _tweener = null;
            GameObject.SetActive(false);
            FinishHide();
        });
    }

    public void SoftHide()
    {
        KillTween();
        Frame.GameObject.SetActive(false);
        foreach (var piece in _spawnedLayers)
        {
            piece.Destroy();
        }

        _spawnedLayers.Clear();
    }

    public void SwitchCloseButton(bool show) => CloseButton?.SetActive(show);

    public void SetTitle(string text)
    {
        if (Title != null)
        {
            Title.Value = text;
        }
    }

    public void RegisterLayer(IPopupPiece piece)
    {
        ArgumentNullException.ThrowIfNull(piece);
        _spawnedLayers.Add(piece);
    }

    protected override void OnDestroy() => KillTween();

    private void FinishHide()
    {
        SoftHide();
        StopKeyboardCheck();
    }

    private void KillTween()
    {
        var running = _tweener;
        _tweener = null;
        running?.Kill();
    }
}
