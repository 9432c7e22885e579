using System.Numerics;
using MZ.Corvane.Presentation.Riddles.Interfaces;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Mathematics;
using Pellorium.Engine.Objects;
using Pellorium.Engine.Ui;

namespace MZ.Corvane.Views.Riddles;

/// <summary>
/// One result in the dish. The first result of a dish grows and fades in; a later one shows at full size and fades
/// in; a hidden one goes after the show's duration, and showing it again before then keeps it.
/// </summary>
internal sealed class WitchExperimentPetryView : Component, IWitchExperimentPetryView
{
    private const float MinScale = 0f;

    private readonly TweenManager _tweens;
    private bool _activated;
    private Tween? _sequence;

    public WitchExperimentPetryView(TweenManager tweens)
    {
        _tweens = tweens;
    }

    public IReadOnlyList<string> Clues { get; set; } = [];

    public bool IsRight { get; set; }

    public bool WithOrder { get; set; }

    public bool IsDefault { get; set; }

    public bool IsDefaultWithPermanganate { get; set; }

    public float ShowDuration { get; set; } = 0.3f;

    public Image? Image { get; set; }

    public void SetActive(bool status, bool notFirst)
    {
        if (status == _activated)
        {
            return;
        }

        _activated = status;
        _sequence?.Kill();
        _sequence = null;
        if (status)
        {
            Show(notFirst);
        }
        else if (GameObject.ActiveSelf)
        {
            // Kept as a tween of its own so that a show inside the delay kills it and the result stays.
            _sequence = _tweens.Delay(GameObject, ShowDuration).OnComplete(() => GameObject.SetActive(false));
        }
    }

    protected override void Awake()
    {
        RectTransform.LocalScale = new Vector2(MinScale);
        if (Image != null)
        {
            Image.Color = Color.White with { A = 0f };
        }
    }

    private void Show(bool notFirst)
    {
        GameObject.SetActive(true);
        GameObject.SetAsLastSibling();
        if (notFirst)
        {
            RectTransform.LocalScale = Vector2.One;
        }

        var sequence = _tweens.Sequence(GameObject).Append(_tweens.DoScale(RectTransform, 1f, ShowDuration));
        if (Image != null)
        {
            Image.Color = Image.Color with { A = 0f };
            sequence.Join(_tweens.DoFade(Image, 1f, ShowDuration, GameObject));
        }

        _sequence = sequence;
    }
}
