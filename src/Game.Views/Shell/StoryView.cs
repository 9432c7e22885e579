/*
 * Drives one story card that opens and closes by animating its layout height and the alpha of its
 * additional panel. A click on the select button only reports through the stored callback; the
 * card changes its look when SetSelectStatus is called. The first status is applied instantly and
 * later changes are tweened. Widgets that are not assigned are skipped.
 */
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class StoryView : Component, IStoryView
{
    private readonly TweenManager _tweens;
    private Action? _onSelectClick;
    private Tween? _heightTweener;
    private Tween? _alphaTweener;
    private bool _initialized;
    private bool _selected;

    public StoryView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public int UnselectedHeight { get; set; } = 180;

    public int SelectedHeight { get; set; } = 640;

    public float AnimationDuration { get; set; } = 0.5f;

    public Text? Title { get; set; }

    public Text? Description { get; set; }

    public Text? StartButtonText { get; set; }

    public Text? CluesAmount { get; set; }

    public Button? StartButton { get; set; }

    public Button? SelectButton { get; set; }

    public LayoutElement? LayoutElement { get; set; }

    public CanvasGroup? AdditionalPanelCanvasGroup { get; set; }

    public GameObject? SolvedStamp { get; set; }

    public Text? SolvedText { get; set; }

    public bool MarkToRemove { get; set; }

    public void SetTitle(string title) => SetText(Title, title);

    public void SetDescription(string description) => SetText(Description, description);

    /// <summary>
    /// Adds a listener on each call, whereas SetOnSelectClick replaces its callback.
    /// </summary>
    public void SetOnStartClick(Action onClick) => StartButton?.OnClick.AddListener(onClick);

    public void SetSelectPanelStatus(bool status)
    {
        if (StartButton != null)
        {
            StartButton.Interactable = status;
        }
    }

    public void SetStartButtonText(string text) => SetText(StartButtonText, text);

    public void SetSolved(bool solved, string label)
    {
        SolvedStamp?.SetActive(solved);
        SetText(SolvedText, label);
    }

    public void SetOnSelectClick(Action onClick) => _onSelectClick = onClick;

    public void SetSelectStatus(bool status)
    {
        // A repeated status is ignored, but the first call must pass even for false, which equals
        // the field's default, so that the closed height and alpha are really applied.
        if (status == _selected && _initialized)
        {
            return;
        }

        _selected = status;
        if (LayoutElement is { } element)
        {
            float height = status ? SelectedHeight : UnselectedHeight;
            // With the default sizes, opening runs the height from 180 to 640 and closing runs it
            // back.
            _heightTweener = Animate(_heightTweener, () => element.PreferredHeight, value => element.PreferredHeight = value, height);
        }

        if (AdditionalPanelCanvasGroup is { } group)
        {
            _alphaTweener = Animate(_alphaTweener, () => group.Alpha, value => group.Alpha = value, status ? 1f : 0f);
            // Switches at once rather than with the fade, so a closing panel stops taking input
            // while it is still partly visible.
            group.BlocksRaycasts = status;
        }

        // Set only after both Animate calls, which read it to decide between jumping and tweening.
        _initialized = true;
    }

    public void SetActive(bool active) => GameObject.SetActive(active);

    public void SetCluesAmount(string text) => SetText(CluesAmount, text);

    public void Select() => _onSelectClick?.Invoke();

    public void SelfDestroy() => GameObject.Destroy();

    protected override void Awake() => SelectButton?.OnClick.AddListener(Select);

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.Value = value;
        }
    }

    /// <summary>
    /// Returns the tween to keep as the running one, or null when the value was set directly. A
    /// card stopped at height 400 and reopened goes from 400 to 640 over the full
    /// AnimationDuration.
    /// </summary>
    private Tween? Animate(Tween? running, Func<float> getter, Action<float> setter, float target)
    {
        if (!_initialized)
        {
            setter(target);
            return null;
        }

        // Killed without completing, so a card reopened mid-animation goes on from where it is.
        running?.Kill();
        return _tweens.To(GameObject, getter, setter, target, AnimationDuration);
    }
}
