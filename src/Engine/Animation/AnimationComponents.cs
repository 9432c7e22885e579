using Pellorium.Engine.Audio;
using Pellorium.Engine.Layouts;

namespace Pellorium.Engine.Animation;

/// <summary>Registers the animation and audio components under the names layout files use.</summary>
public static class AnimationComponents
{
    public static void Register(ComponentRegistry registry)
    {
        registry.Register<Animator>(nameof(Animator));
        registry.Register<ParticleEmitter>(nameof(ParticleEmitter));
        registry.Register<AudioSource>(nameof(AudioSource));
    }
}
