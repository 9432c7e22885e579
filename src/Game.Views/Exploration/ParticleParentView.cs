using System.Numerics;
using MZ.Corvane.Presentation.Exploration.Interfaces;
using MZ.Diagnostics;
using Pellorium.Engine.Animation;
using Pellorium.Engine.Layouts;
using Pellorium.Engine.Objects;

namespace MZ.Corvane.Views.Exploration;

/// <summary>
/// Creates particle pieces over the screen picture. Every piece goes when its emitters have finished (or after
/// <see cref="MaxLifetime"/> at the latest), so taps never leave objects behind.
/// </summary>
internal sealed class ParticleParentView : Component, IParticleParentView
{
    private readonly LayoutLibrary _layouts;
    private readonly TweenManager _tweens;
    private readonly IMzLogger _logger;

    public ParticleParentView(LayoutLibrary layouts, TweenManager tweens, IMzLogger logger)
    {
        _layouts = layouts;
        _tweens = tweens;
        _logger = logger;
    }

    /// <summary>Seconds after which a piece is removed whatever its emitters do.</summary>
    public float MaxLifetime { get; set; } = 3f;

    public void Spawn(string piece, Vector2 anchor)
    {
        GameObject instance;
        try
        {
            instance = _layouts.Instantiate(piece);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidDataException or FileNotFoundException)
        {
            _logger.Error($"[Particles] Unable to create the particle piece '{piece}'", exception);
            return;
        }

        instance.SetParent(GameObject);
        var rect = instance.RectTransform;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = Vector2.Zero;
        var emitters = instance.GetComponentsInChildren<ParticleEmitter>(includeInactive: true);
        foreach (var emitter in emitters)
        {
            emitter.Play();
        }

        instance.AddComponent(new ParticlePieceLifetime(emitters));
        _tweens.Delay(instance, MaxLifetime).OnComplete(instance.Destroy);
    }
}
