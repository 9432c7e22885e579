using MZ.Corvane.Presentation.Exploration.Interfaces;

namespace MZ.Corvane.Presentation.Tests.Exploration;

/// <summary>A screen view and its container in one: records what it is told, and calls back only when told to.</summary>
internal sealed class FakeScreen : IScreenView, ICurrentScreenViewContainer
{
    private readonly List<Action<ScreenClick>> _clicks = new();
    private Action? _fadeOut;

    public IScreenView? Screen => this;

    public bool IsVisible { get; set; } = true;

    /// <summary>When true the fade-out ends at once, as a hidden view's does; otherwise it never calls back.</summary>
    public bool CallsBack { get; set; }

    public List<string> Log { get; } = new();

    public void SetActive(bool status) => IsVisible = status;

    public void SetAnimationTrigger(string trigger)
    {
        Log.Add(trigger);
        if (trigger == ScreenFadeConstants.FadeOutTrigger && CallsBack)
        {
            _fadeOut?.Invoke();
        }
    }

    public void SetFadeOutCallback(Action? action) => _fadeOut = action;

    public void SetPicture(object? picture) => Log.Add("picture " + picture);

    public void SetDefaultImage() => Log.Add("default");

    public void SetOnClick(Action<ScreenClick> onClick) => _clicks.Add(onClick);

    public void Click(ScreenClick click)
    {
        foreach (var listener in _clicks)
        {
            listener(click);
        }
    }
}
