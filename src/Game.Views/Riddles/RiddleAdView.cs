/*
 * Shows the help panel in one of three states and forwards its button clicks to callbacks set from
 * outside. SetSkipMode only stores the coin or advert choice, and SetTargetWatchedAdsCount reads
 * it when it switches the roots, so the mode has to be set first. Layout parts that are not
 * assigned are passed over.
 */
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>The riddle help panel: a reached root (the skip), an advert root and a coin root, counter points, the
/// texts and the three buttons.</summary>
internal sealed class RiddleAdView : Component, IRiddleAdView
{
    private Action? _onWatchAd;
    private Action? _onPayCoins;
    private Action? _onSkip;
    private bool _isCoinsSkip;

    public GameObject? ReachedRoot { get; set; }

    public GameObject? NotReachedRoot { get; set; }

    public GameObject? NotReachedCoinsRoot { get; set; }

    public Text? NeededText { get; set; }

    public Text? AnswerText { get; set; }

    public Text? PayButtonText { get; set; }

    public Button? WatchAdButton { get; set; }

    public Button? SkipButton { get; set; }

    public Button? PayCoinsButton { get; set; }

    public List<GameObject> CounterPoints { get; set; } = [];

    public void SetTargetWatchedAdsCount(int count)
    {
        // Exactly one state is chosen: a count of 0 or less shows the skip root, while a count of
        // 2 shows the coin root in coin mode and the advert root otherwise.
        var reached = count <= 0;
        ReachedRoot?.SetActive(reached);
        NotReachedRoot?.SetActive(!reached && !_isCoinsSkip);
        NotReachedCoinsRoot?.SetActive(!reached && _isCoinsSkip);
    }

    public void SetWatchedAdsCount(int count)
    {
        for (var i = 0; i < CounterPoints.Count; i++)
        {
            // With five points and a count of 2, points 0 and 1 are on and the rest off; a count
            // above the list's size lights them all.
            CounterPoints[i].SetActive(i < count);
        }
    }

    public void SetNeededText(string text) => SetText(NeededText, text);

    public void SetSkipMode(bool isCoins) => _isCoinsSkip = isCoins;

    public void SetOnWatchAd(Action onWatchAd) => _onWatchAd = onWatchAd;

    public void SetOnPayCoins(Action onPayCoins) => _onPayCoins = onPayCoins;

    public void SetCoinsButtonText(string text) => SetText(PayButtonText, text);

    public void SetAnswer(string answer)
    {
        SetText(AnswerText, answer);
        // An empty answer hides the label's whole object, not just its text.
        AnswerText?.GameObject.SetActive(!string.IsNullOrEmpty(answer));
    }

    public void SetOnSkip(Action onSkip) => _onSkip = onSkip;

    public void SetActive(bool status) => GameObject.SetActive(status);

    public void SetWatchButtonInteractable(bool interactable)
    {
        if (WatchAdButton != null)
        {
            WatchAdButton.Interactable = interactable;
        }
    }

    protected override void Awake()
    {
        // The listeners read the callback fields at click time, so callbacks may be set or
        // replaced after Awake; a click with none set does nothing.
        WatchAdButton?.OnClick.AddListener(() => _onWatchAd?.Invoke());
        PayCoinsButton?.OnClick.AddListener(() => _onPayCoins?.Invoke());
        SkipButton?.OnClick.AddListener(() => _onSkip?.Invoke());
    }

    private static void SetText(Text? label, string text)
    {
        if (label != null)
        {
            label.Value = text;
        }
    }
}
