/*
 * Shows a story picture and crossfades to the next one using two stacked images. SetBackground
 * places the first picture at once; later ones fade in on the foreground, and are then copied to
 * the background so the foreground is free again. A request made during a fade waits in a single
 * slot, which the fade's completion empties by calling SetBackground again.
 */
using System.Numerics;
using MZ.Corvane.Presentation.Shell.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Shell;

internal sealed class StoryBackgroundView : Component, IStoryBackgroundView
{
    private const float CrossfadeSeconds = 0.5f;

    private readonly TweenManager _tweens;
    private bool _inited;
    private bool _inProgress;
    private string? _nextBackground;
    private float _nextHorizontalPivot;

    public StoryBackgroundView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public Image? Background { get; set; }

    public Image? Foreground { get; set; }

    public CanvasGroup? ForegroundCanvasGroup { get; set; }

    public bool InProgress => _inProgress;

    public void SetBackground(string spritePath, float horizontalPivot)
    {
        if (Background == null || Foreground == null || ForegroundCanvasGroup == null)
        {
            return;
        }

        if (!_inited)
        {
            Background.Enabled = true;
            Background.Sprite = spritePath;

            // The first picture takes its pivot as every later one does, so a right-pinned story does not jump
            // when the second picture arrives.
            SetPivotX(Background, horizontalPivot);
            Foreground.Enabled = false;
            _inited = true;
            return;
        }

        // The slot holds one request and the latest wins: if B is fading in and C then D are asked
        // for, C is never shown.
        if (_inProgress)
        {
            _nextBackground = spritePath;
            _nextHorizontalPivot = horizontalPivot;
            return;
        }

        Crossfade(spritePath, horizontalPivot, Background, Foreground, ForegroundCanvasGroup);
    }

    private void Crossfade(string spritePath, float pivot, Image background, Image foreground, CanvasGroup group)
    {
        _inProgress = true;
        foreground.Sprite = spritePath;
        foreground.Enabled = true;
        // Alpha drops to 0 in the same call that enables the image, so the new picture starts
        // invisible over the old one.
        group.Alpha = 0f;
        SetPivotX(foreground, pivot);
        _tweens.DoFade(group, 1f, CrossfadeSeconds, GameObject).OnComplete(() =>
        {
            // The background takes the picture before the foreground is hidden, so the old one
            // does not show through again.
            background.Sprite = spritePath;
            foreground.Enabled = false;
            foreground.Sprite = null;
            _inProgress = false;
            SetPivotX(background, pivot);
            // The flag is already cleared here; otherwise SetBackground would queue the picture
            // again instead of fading to it.
            if (_nextBackground is { } next)
            {
                _nextBackground = null;
                SetBackground(next, _nextHorizontalPivot);
            }
        });
    }

    private static void SetPivotX(Image image, float pivot)
    {
        var rect = image.RectTransform;
        rect.Pivot = new Vector2(pivot, rect.Pivot.Y);
    }
}
