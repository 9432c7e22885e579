using System.Numerics;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Rendering;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Exploration.Inventory;

/// <summary>
/// The finish picture over the screen: "Finish" fades it in with a slow push and calls back when it stands; "FinishEnd"
/// fades it out and calls back when it has gone. "FinishEnd" while no finish picture is shown has no way to go and
/// is dropped, so it can never fire later by surprise.
/// </summary>
internal sealed class FinishPictureView : Component, IFinishScreenView
{
    private readonly TweenManager _tweens;
    private Action? _finishAction;
    private Action? _finishEndAction;
    private bool _shown;

    public FinishPictureView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    /// <summary>The image that shows the finish picture, hidden until "Finish".</summary>
    public Image? FinishImage { get; set; }

    public float FinishDuration { get; set; } = 2.5f;

    public float FinishEndDuration { get; set; } = 0.8f;

    public void SetFinishPicture(object? picture)
    {
        if (FinishImage != null)
        {
            FinishImage.Texture = picture as ITexture;
        }
    }

    public void TriggerFinishGame()
    {
        _shown = true;
        if (FinishImage == null)
        {
            _finishAction?.Invoke();
            return;
        }

        var target = FinishImage.GameObject;
        _tweens.KillAll(target);
        target.SetActive(true);
        FinishImage.Color = FinishImage.Color with { A = 0f };
        FinishImage.RectTransform.LocalScale = Vector2.One;
        _tweens.DoScale(FinishImage.RectTransform, 1.06f, FinishDuration);
        _tweens.DoFade(FinishImage, 1f, FinishDuration * 0.4f, target).OnComplete(() =>
            _tweens.Delay(target, FinishDuration * 0.6f).OnComplete(() => _finishAction?.Invoke()));
    }

    public void TriggerFinishGameEnd()
    {
        if (!_shown)
        {
            return;
        }

        _shown = false;
        if (FinishImage == null)
        {
            _finishEndAction?.Invoke();
            return;
        }

        var target = FinishImage.GameObject;
        _tweens.KillAll(target);
        _tweens.DoFade(FinishImage, 0f, FinishEndDuration, target).OnComplete(() =>
        {
            target.SetActive(false);
            _finishEndAction?.Invoke();
        });
    }

    public void SetFinishAction(Action? action) => _finishAction = action;

    public void SetFinishEndAction(Action? action) => _finishEndAction = action;
}
