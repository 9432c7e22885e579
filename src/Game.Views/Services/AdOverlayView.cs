/*
 * Shows and hides the advert panel and the banner strip separately, and writes the countdown text
 * only when the number changes. Awake requires all five parts, so a missing one stops the view
 * with its name before an advert is shown.
 */
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Services;

internal sealed class AdOverlayView : Component, IAdOverlayView
{
    private const int CachedSeconds = 100;
    private const string FinishedText = "You can close the advert";

    // Countdown texts are made once, so a running countdown allocates nothing.
    private static readonly string[] SecondsTexts = Enumerable.Range(0, CachedSeconds).Select(s => s + " s").ToArray();

    private Action? _onClose;
    /// <summary>
    /// The last number written; -1 stands for none yet.
    /// </summary>
    private int _shownSeconds = -1;

    public GameObject? Advert { get; set; }

    public Text? Title { get; set; }

    public Text? Countdown { get; set; }

    public Button? CloseButton { get; set; }

    public GameObject? Banner { get; set; }

    public void ShowAdvert(string title)
    {
        Require(Title, nameof(Title)).Value = title;
        // Forgotten for each advert, so its first count is written even if it equals the last
        // one's final number.
        _shownSeconds = -1;
        Require(Advert, nameof(Advert)).SetActive(true);
    }

    public void HideAdvert() => Require(Advert, nameof(Advert)).SetActive(false);

    public void SetCountdown(int seconds)
    {
        if (seconds == _shownSeconds)
        {
            return;
        }

        _shownSeconds = seconds;
        // 0 gives the finished text, 99 the last cached text, and 100 is built on the spot as "100
        // s".
        Require(Countdown, nameof(Countdown)).Value = seconds <= 0
            ? FinishedText
            : seconds < CachedSeconds ? SecondsTexts[seconds] : seconds + " s";
    }

    public void SetBannerVisible(bool visible) => Require(Banner, nameof(Banner)).SetActive(visible);

    public void SetOnClose(Action onClose) => _onClose = onClose;

    protected override void Awake()
    {
        Require(Advert, nameof(Advert));
        Require(Title, nameof(Title));
        Require(Countdown, nameof(Countdown));
        Require(Banner, nameof(Banner));
        // The listener is added once and reads _onClose on each click, so SetOnClose replaces the
        // action instead of adding one.
        Require(CloseButton, nameof(CloseButton)).OnClick.AddListener(() => _onClose?.Invoke());
    }

    private static T Require<T>(T? value, string field)
        where T : class => value ?? throw new ArgumentNullException(field);
}
